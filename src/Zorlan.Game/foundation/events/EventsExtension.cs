/*
 * Finds hub fields by reflection, in declaration order, for EventsService to register by name.
 */
using System.Reflection;

public static class EventsExtension
{
    public static List<Type> GetEventContainers() => [typeof(ServicesEvents), typeof(GameEvents)];

    public static IEnumerable<FieldInfo> GetEventFields() => GetEventContainers()
        .SelectMany(hub => hub.GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(field => field.MetadataToken));

    public static List<string> GetAppEventsNames() => [.. GetEventFields().Select(field => field.Name)];

    /// <summary>
    /// Ignores case and keeps declaration order, not alphabetical; an empty match returns every
    /// name.
    /// </summary>
    public static List<string> GetAppEventsNamesSorted(string match) =>
        GetAppEventsNames().FindAll(name => name.Contains(match, StringComparison.OrdinalIgnoreCase));
}
