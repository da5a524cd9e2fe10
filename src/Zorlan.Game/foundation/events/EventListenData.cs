/// <summary>One reaction of a listener asset, and the events that set it off.</summary>
public class EventListenData
{
    public List<ZEventAsset> EventDatas = [];
}
