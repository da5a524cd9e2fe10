namespace Zorlan.Engine;

/// <summary>The sum of all that is playing. The device pulls it on its own thread, so a slow frame never starves it.</summary>
public sealed class SoundOutput
{
    /// <summary>Beyond this many voices in a group, the oldest one-shot makes room.</summary>
    private const int MostVoices = 32;
    private const int BlockSize = 512;

    private readonly Lock _gate = new();
    private readonly List<SoundBus> _buses = [];
    private readonly Limiter _limiter = new();

    /// <summary>Gives the next frames, x left and y right.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            for (var start = 0; start < frames.Length; start += BlockSize)
            {
                foreach (var bus in _buses)
                    bus.AddTo(frames.Slice(start, Math.Min(BlockSize, frames.Length - start)));
            }

            _limiter.Apply(frames);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_gate)
        {
            var bus = BusOf(voice.Source.Group);
            if (bus.Voices.Count >= MostVoices)
                bus.Voices.Find(static other => other is { IsOneShot: true, IsReleased: false })?.Release();
            bus.Voices.Add(voice);
        }
    }

    internal void FollowSettings()
    {
        lock (_gate)
        {
            foreach (var bus in _buses)
                bus.FollowSettings();
        }
    }

    private SoundBus BusOf(MixerGroup? group)
    {
        foreach (var bus in _buses)
        {
            if (bus.Group == group)
                return bus;
        }

        _buses.Add(new SoundBus(group));
        _buses[^1].FollowSettings();
        return _buses[^1];
    }
}
