/// <summary>An event of either hub, referred to by the name of its field.</summary>
public sealed class ZEventAsset
{
    public string EventName = "";
}
