namespace Zorlan.UI;

/// <summary>The button sound, or a sound of the element's own.</summary>
public abstract class UIClickSound : Component
{
    internal bool _custom;
    internal AudioServiceData? _customSound;

    protected void Play()
    {
        if ((_custom ? _customSound : Configs.Get<AudioConfig>().ButtonSounds) is { } sound)
            Services.Audio.PlayFX(sound);
    }
}
