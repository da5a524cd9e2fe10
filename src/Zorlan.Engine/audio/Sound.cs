namespace Zorlan.Engine;

/// <summary>The current world's sound output.</summary>
public static class Sound
{
    /// <summary>Frames a second, of every clip and of the output. A frame is a left and a right sample.</summary>
    public const int SampleRate = 44100;

    /// <summary>Tells of every clip that a source starts, with or without a device to hear it.</summary>
    public static event Action<SoundSource, SoundClip> Started
    {
        add => World.Current.Get<SoundSystem>().Started += value;
        remove => World.Current.Get<SoundSystem>().Started -= value;
    }

    /// <summary>
    /// Has long clips synthesised ahead of their first play, one after another. Without a device nothing is made.
    /// </summary>
    public static void Prepare(IEnumerable<SoundClip> clips)
    {
        if (World.Current.Get<SoundSystem>().Output is null)
            return;

        SoundClip[] queue = [.. clips];
        Task.Run(() => Array.ForEach(queue, clip => clip.Synthesise()));
    }
}
