/// <summary>A list that grows and shrinks at both ends.</summary>
public sealed class CircularList<T> : List<T>
{
    public T First
    {
        get => this[0];
        set => this[0] = value;
    }

    public T Last
    {
        get => this[^1];
        set => this[^1] = value;
    }

    /// <summary>
    /// Shifts the existing items up by one, so the cost grows with the length, unlike PushLast.
    /// </summary>
    public void PushFirst(T item) => Insert(0, item);
    public void PushLast(T item) => Add(item);
    public T PopFirst() => Pop(0);
    public T PopLast() => Pop(Count - 1);

    /// <summary>
    /// An empty list throws here, since index 0 or -1 is then out of range.
    /// </summary>
    private T Pop(int index)
    {
        T item = this[index];
        RemoveAt(index);
        return item;
    }
}
