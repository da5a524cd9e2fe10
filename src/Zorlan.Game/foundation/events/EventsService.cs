using System.Reflection;

/// <summary>Finds the hubs' events by name, for the listener assets that refer to them as text.</summary>
public sealed class EventsService : Component, IEventsService
{
    public const string PATH_TO_LISTENER_CONFIGS = "EventListeners/";

    private static readonly Dictionary<string, ZEventBase> _eventsByName = [];

    public static IEventsService Instance { get; private set; } = null!;

    /// <summary>Registers every event under its field's name. Runs once, before the first scene loads.</summary>
    public static void CollectEvents()
    {
        foreach (FieldInfo field in EventsExtension.GetEventFields())
            _eventsByName.Add(field.Name, (ZEventBase)field.GetValue(null)!);

        GameEvents.SubscribeUI();
    }

    public ZEventBase? GetEventByName(string name) => _eventsByName.GetValueOrDefault(name);

    protected override void OnCreated()
    {
        Instance = this;
        InitListeners();
    }

    private static void InitListeners()
    {
        foreach (IListener listener in Assets.LoadAll<Asset>(PATH_TO_LISTENER_CONFIGS).OfType<IListener>())
            listener.Subscribe();
    }
}
