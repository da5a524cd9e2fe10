using System.Runtime.InteropServices;

namespace Zorlan.Desktop;

/// <summary>Makes native resources on first use and frees those that have lain unused for a while.</summary>
/// <remarks>
/// Idleness is counted in frames, taken as sixty a second, not in seconds of the clock: what stays then depends only on what
/// was drawn, and a slow machine or a pause keeps nothing longer or shorter than a fast one.
/// </remarks>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> create, int idleSeconds = 20) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesASecond = 60;
    private const int SweepInterval = FramesASecond;

    private readonly Dictionary<TKey, (TValue Value, long UsedAt)> _entries = [];
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            // Making one may fill this same cache, so the entry is looked up again once it is made.
            if (!_entries.ContainsKey(key))
                _entries.Add(key, (create(key), _frame));

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            entry.UsedAt = _frame;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    /// <summary>Frees a resource now, if it has been made.</summary>
    public void Remove(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    /// <summary>Call once between frames.</summary>
    public void Sweep()
    {
        if (++_frame % SweepInterval != 0)
            return;

        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.UsedAt > (long)idleSeconds * FramesASecond && _entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
