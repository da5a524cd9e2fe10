/// <summary>An asset that reacts to events. The events service subscribes it once, for the whole run.</summary>
public interface IListener
{
    void Subscribe();
}
