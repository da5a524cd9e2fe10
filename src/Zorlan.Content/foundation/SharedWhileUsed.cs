namespace Zorlan.Content;

/// <summary>
/// Values made on demand and shared for as long as something else holds them. Once nothing does, the collector may take
/// one, and the next that asks for it has it made anew. Safe on any thread.
/// </summary>
internal sealed class SharedWhileUsed<TKey, TValue> where TKey : notnull where TValue : class
{
    private readonly Dictionary<TKey, WeakReference<TValue>> _shared = [];

    public TValue Get(TKey key, Func<TKey, TValue> make)
    {
        lock (_shared)
        {
            if (_shared.TryGetValue(key, out var kept) && kept.TryGetTarget(out var value))
                return value;

            value = make(key);
            if (kept is null)
                _shared[key] = new WeakReference<TValue>(value);
            else
                kept.SetTarget(value);
            return value;
        }
    }
}
