/// <summary>
/// A game-wide notification. Subscribers run in the order they were added, straight from the live list: one added during a
/// raise runs in that raise, and one that removes itself makes the next be skipped.
/// </summary>
public abstract class ZEventBase
{
    protected readonly List<Delegate> _subscribers = [];

    public void Subscribe(Delegate subscriber)
    {
        if (DoubleSubscribeCheck(subscriber))
            throw new InvalidOperationException(
                $"Event {this} already has subscriber {subscriber.Method.DeclaringType}.{subscriber.Method.Name}");

        _subscribers.Add(subscriber);
    }

    public void Unsubscribe(Delegate subscriber) => _subscribers.Remove(subscriber);

    protected bool DoubleSubscribeCheck(Delegate subscriber) => _subscribers.Contains(subscriber);

    protected static TEvent With<TEvent>(TEvent target, Delegate subscriber) where TEvent : ZEventBase
    {
        target.Subscribe(subscriber);
        return target;
    }

    protected static TEvent Without<TEvent>(TEvent target, Delegate subscriber) where TEvent : ZEventBase
    {
        target.Unsubscribe(subscriber);
        return target;
    }
}
