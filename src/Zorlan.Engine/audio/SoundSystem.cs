namespace Zorlan.Engine;

/// <summary>
/// Hands the sources' and mixers' settings to the output once a frame, so the device's thread never reads the world.
/// </summary>
internal sealed class SoundSystem : WorldSystem
{
    public SoundSystem()
    {
        if (Platform.Find<ISoundDevice>() is { } device)
            device.Start(Output = new SoundOutput());
    }

    public SoundOutput? Output { get; }

    public Action<SoundSource, SoundClip>? Started { get; set; }

    public Voice Start(Voice voice)
    {
        Started?.Invoke(voice.Source, voice.Clip);
        if (Output is not null)
        {
            voice.Clip.Request();
            Output.Add(voice);
        }

        return voice;
    }

    protected internal override void Settle() => Output?.FollowSettings();
}
