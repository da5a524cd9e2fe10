namespace Zorlan.Content;

/// <summary>
/// Makes a value on first use and keeps the few asked for last; an older one is let go and made anew if it is asked for again.
/// Safe on any thread.
/// </summary>
internal sealed class LatestMade<TKey, TValue>(int kept, Func<TKey, TValue> make) where TKey : notnull
{
    // The latest first.
    private readonly List<(TKey Key, TValue Value)> _made = [];

    public TValue this[TKey key]
    {
        get
        {
            lock (_made)
            {
                var index = _made.FindIndex(made => EqualityComparer<TKey>.Default.Equals(made.Key, key));
                var value = index >= 0 ? _made[index].Value : make(key);
                if (index != 0)
                {
                    if (index > 0)
                        _made.RemoveAt(index);
                    _made.Insert(0, (key, value));
                    if (_made.Count > kept)
                        _made.RemoveAt(kept);
                }

                return value;
            }
        }
    }
}
