using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>Keeps rasterised images while they are being drawn, and lets go of those that have not been for a while.</summary>
/// <remarks>
/// While it notes what is missing, a missing image stands as an empty one and is made later, with those of other caches,
/// on several threads at once. The rasterising function must therefore be safe to call from any thread.
/// </remarks>
internal sealed class ImageCache<TKey>(Func<TKey, SKImage> rasterise) : IImageCache where TKey : notnull
{
    private const int SweepInterval = 60;
    private const int IdleFramesKept = 60 * 30;

    // An image drawn for only a moment is a step of some animation, and will hardly be asked for again.
    private const int FleetingUses = 10;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private readonly HashSet<TKey> _missing = [];
    private readonly List<(TKey Key, SKImage Image)> _made = [];
    private int _frame;

    /// <summary>Whether a missing image is only noted, and answered for now with <see cref="Rasteriser.Nothing"/>.</summary>
    public bool NotesMissing { get; set; }

    public SKImage this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                if (NotesMissing)
                {
                    _missing.Add(key);
                    return Rasteriser.Nothing;
                }
                _entries[key] = entry = new Entry(rasterise(key));
            }
            entry.LastFrame = _frame;
            // A look ahead at what a frame will draw is no use.
            entry.Uses += NotesMissing ? 0 : 1;
            return entry.Image;
        }
    }

    /// <summary>Adds a step for each noted image to a list of steps that may run on any thread and in any order.</summary>
    public void AddMaking(List<Action> steps)
    {
        foreach (var key in _missing)
        {
            steps.Add(() =>
            {
                var image = rasterise(key);
                lock (_made)
                    _made.Add((key, image));
            });
        }
        _missing.Clear();
    }

    /// <summary>Keeps what the steps made. Call once they have all ended.</summary>
    public void KeepMade()
    {
        foreach (var (key, image) in _made)
        {
            if (!_entries.TryAdd(key, new Entry(image) { LastFrame = _frame }))
                image.Dispose();
        }
        _made.Clear();
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastFrame <= (entry.Uses < FleetingUses ? SweepInterval : IdleFramesKept))
                continue;
            entry.Image.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Image.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(SKImage image)
    {
        public readonly SKImage Image = image;
        public int LastFrame;
        public long Uses;
    }
}

/// <summary>What a painter does with each of its caches, whatever they are keyed by.</summary>
internal interface IImageCache : IDisposable
{
    bool NotesMissing { get; set; }

    void AddMaking(List<Action> steps);

    void KeepMade();

    void EndFrame();
}
