/*
 * Wraps a list and passes it to OnUpdatedEvent after items are added, inserted or removed, or the
 * list is replaced. Add, Remove and RemoveAt then raise the event for the single item as well.
 * AddRange and a direct Insert raise the list event only, and Clear the item event only.
 */
using System.Collections;

namespace Zorlan.Utils;

/// <summary>A list that tells when items come and go. Replacing an item through the indexer tells nothing.</summary>
public sealed class ObservableList<T>(List<T>? list = null) : IList<T>
{
    /// <summary>
    /// Holds the given list itself, so changes made to it from outside tell nothing.
    /// </summary>
    private List<T> _value = list ?? [];

    public event Action<T>? OnAddedEvent;
    public event Action<T>? OnRemovedEvent;
    public event Action<List<T>>? OnUpdatedEvent;

    public List<T> Value
    {
        get => _value;
        set
        {
            // Compares references: another list with equal items counts as a change.
            if (_value == value)
                return;

            _value = value;
            OnUpdatedEvent?.Invoke(value);
        }
    }

    public int Count => _value.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _value[index];
        set => _value[index] = value;
    }

    public void Add(T item)
    {
        Insert(Count, item);
        OnAddedEvent?.Invoke(item);
    }

    public void AddRange(IEnumerable<T> items)
    {
        _value.AddRange(items);
        OnUpdatedEvent?.Invoke(_value);
    }

    public void Insert(int index, T item)
    {
        _value.Insert(index, item);
        OnUpdatedEvent?.Invoke(_value);
    }

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        // Read before the removal, since the event needs the item. An index out of range throws
        // here, before anything is told.
        T item = _value[index];
        _value.RemoveAt(index);
        OnUpdatedEvent?.Invoke(_value);
        OnRemovedEvent?.Invoke(item);
    }

    public void Clear()
    {
        // Listeners are called while the items are still in the list. They must not change it, or
        // the enumeration throws.
        foreach (T item in _value)
            OnRemovedEvent?.Invoke(item);
        _value.Clear();
    }

    public bool Contains(T item) => _value.Contains(item);
    public int IndexOf(T item) => _value.IndexOf(item);
    public T? Find(Predicate<T> match) => _value.Find(match);
    public void CopyTo(T[] array, int arrayIndex) => _value.CopyTo(array, arrayIndex);
    public IEnumerator<T> GetEnumerator() => _value.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
