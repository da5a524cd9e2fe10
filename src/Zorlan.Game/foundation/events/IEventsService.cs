/// <summary>
/// Turns an event's name into its object, or null, for listeners set up as data.
/// </summary>
public interface IEventsService
{
    ZEventBase? GetEventByName(string name);
}
