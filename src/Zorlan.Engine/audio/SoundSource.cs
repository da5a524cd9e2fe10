namespace Zorlan.Engine;

/// <summary>
/// Plays one clip of its own, and any number of one-shots on top. Sound has no place and ignores the time scale.
/// </summary>
public sealed class SoundSource : Component
{
    [NotCopied] private Voice? _voice;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether its own clip is playing. Without a device a clip never reaches its end.</summary>
    public bool IsPlaying => _voice is { HasEnded: false } && !IsPaused;

    /// <summary>Goes up at every stop. A voice sounds only while this is the number it was started under.</summary>
    internal int StopCount { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the last one. One-shots go on.</summary>
    public void Play()
    {
        _voice?.Release();
        IsPaused = false;
        _voice = Clip is null ? null : Start(Clip, 1, isOneShot: false);
    }

    /// <param name="scale">Multiplies the source's volume, and may be above 1.</param>
    public void PlayOneShot(SoundClip clip, float scale = 1) => Start(clip, scale, isOneShot: true);

    public void Pause() => IsPaused = true;

    /// <summary>Ends its own clip and its one-shots.</summary>
    public void Stop()
    {
        StopCount++;
        (_voice, IsPaused) = (null, false);
    }

    protected override void OnDisabled() => Stop();

    private Voice? Start(SoundClip clip, float scale, bool isOneShot) =>
        IsActiveAndEnabled ? World.Current.Get<SoundSystem>().Start(new Voice(this, clip, scale, isOneShot)) : null;
}
