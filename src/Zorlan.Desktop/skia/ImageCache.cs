using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>Keeps rasterised images while they are being drawn, and lets go of those that have not been for a while.</summary>
internal sealed class ImageCache<TKey>(Func<TKey, SKImage> rasterise) : IDisposable where TKey : notnull
{
    private const int SweepInterval = 60;
    private const int IdleFramesKept = 60 * 30;

    // An image drawn for only a moment is a step of some animation, and will hardly be asked for again.
    private const int FleetingUses = 10;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public SKImage this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(rasterise(key));
            entry.LastFrame = _frame;
            entry.Uses++;
            return entry.Image;
        }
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
