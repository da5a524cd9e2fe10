using System.Runtime.InteropServices;

namespace Zorlan.Desktop;

/// <summary>Makes native resources on first use and frees those that have lain unused for a while.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> create, int idleSeconds = 20) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int SweepMilliseconds = 1000;

    private readonly Dictionary<TKey, (TValue Value, long UsedAt)> _entries = [];
    private long _now = Environment.TickCount64;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.ContainsKey(key))
                _entries.Add(key, (create(key), _now));

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            entry.UsedAt = _now;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    /// <summary>Call between frames. Idleness is measured up to the last sweep, so a long pause frees nothing in use.</summary>
    public void Sweep()
    {
        if (Environment.TickCount64 - _now < SweepMilliseconds)
            return;

        foreach (var (key, entry) in _entries)
        {
            if (_now - entry.UsedAt > idleSeconds * 1000L && _entries.Remove(key))
                entry.Value.Dispose();
        }

        _now = Environment.TickCount64;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
