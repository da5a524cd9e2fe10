/// <summary>An event without arguments.</summary>
public sealed class ZEvent : ZEventBase
{
    /// <summary>
    /// Hands back target itself, so OnInit += handler writes the same object into the field and the
    /// subscribers already there are kept.
    /// </summary>
    public static ZEvent operator +(ZEvent target, Action action) => With(target, action);
    /// <summary>
    /// Delegates are equal when target and method are, so a new delegate made from the same method
    /// of the same object finds the old entry. Removing one that isn't in the list does nothing.
    /// </summary>
    public static ZEvent operator -(ZEvent target, Action action) => Without(target, action);

    public void Invoke()
    {
        // Count is read again on each pass because a subscriber may change the list while it runs;
        // a foreach would throw on that.
        for (int i = 0; i < _subscribers.Count; i++)
            (_subscribers[i] as Action)?.Invoke();
    }
}

/// <summary>An event with one argument. It also takes subscribers without arguments.</summary>
public sealed class ZEvent<T> : ZEventBase
{
    public static ZEvent<T> operator +(ZEvent<T> target, Action<T> action) => With(target, action);
    public static ZEvent<T> operator -(ZEvent<T> target, Action<T> action) => Without(target, action);
    /// <summary>
    /// Lets a handler that has no use for the argument subscribe without a wrapper.
    /// </summary>
    public static ZEvent<T> operator +(ZEvent<T> target, Action action) => With(target, action);
    public static ZEvent<T> operator -(ZEvent<T> target, Action action) => Without(target, action);

    public void Invoke(T parameter)
    {
        for (int i = 0; i < _subscribers.Count; i++)
        {
            // The delegate's own type picks the call: on Invoke(false) of a ZEvent<bool>, an
            // Action<bool> gets false and an Action gets nothing. Both kinds share one list, so
            // they run in the order they were added.
            if (_subscribers[i] is Action plain)
                plain();
            else if (_subscribers[i] is Action<T> typed)
                typed(parameter);
        }
    }
}

/// <summary>An event with two arguments. It also takes subscribers without arguments.</summary>
public sealed class ZEvent<T1, T2> : ZEventBase
{
    /// <summary>
    /// A handler takes both arguments or none; one that takes a single argument does not compile
    /// here.
    /// </summary>
    public static ZEvent<T1, T2> operator +(ZEvent<T1, T2> target, Action<T1, T2> action) => With(target, action);
    public static ZEvent<T1, T2> operator -(ZEvent<T1, T2> target, Action<T1, T2> action) => Without(target, action);
    public static ZEvent<T1, T2> operator +(ZEvent<T1, T2> target, Action action) => With(target, action);
    public static ZEvent<T1, T2> operator -(ZEvent<T1, T2> target, Action action) => Without(target, action);

    public void Invoke(T1 parameter1, T2 parameter2)
    {
        for (int i = 0; i < _subscribers.Count; i++)
        {
            if (_subscribers[i] is Action plain)
                plain();
            else if (_subscribers[i] is Action<T1, T2> typed)
                typed(parameter1, parameter2);
        }
    }
}

/// <summary>An event with three arguments. It also takes subscribers without arguments.</summary>
public sealed class ZEvent<T1, T2, T3> : ZEventBase
{
    public static ZEvent<T1, T2, T3> operator +(ZEvent<T1, T2, T3> target, Action<T1, T2, T3> action) => With(target, action);
    public static ZEvent<T1, T2, T3> operator -(ZEvent<T1, T2, T3> target, Action<T1, T2, T3> action) => Without(target, action);
    public static ZEvent<T1, T2, T3> operator +(ZEvent<T1, T2, T3> target, Action action) => With(target, action);
    public static ZEvent<T1, T2, T3> operator -(ZEvent<T1, T2, T3> target, Action action) => Without(target, action);

    public void Invoke(T1 parameter1, T2 parameter2, T3 parameter3)
    {
        for (int i = 0; i < _subscribers.Count; i++)
        {
            // Subscribe accepts any Delegate, so the list can hold one that fits neither test. It
            // is passed over without an error.
            if (_subscribers[i] is Action plain)
                plain();
            else if (_subscribers[i] is Action<T1, T2, T3> typed)
                typed(parameter1, parameter2, parameter3);
        }
    }
}
