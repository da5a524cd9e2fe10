/// <summary>A table of reactions to events. It learns which entry fired, never the event's arguments.</summary>
public abstract class ScriptableListener<T> : Asset, IListener where T : EventListenData
{
    public T[] ListenDatas = [];

    public virtual void Subscribe()
    {
        foreach (T entry in ListenDatas)
        {
            Action react = () => Invoke(entry);
            foreach (ZEventAsset eventData in entry.EventDatas)
                EventsService.Instance.GetEventByName(eventData.EventName)?.Subscribe(react);
        }
    }

    public virtual void Invoke(EventListenData data) { }
}
