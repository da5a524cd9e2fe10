/*
 * Lets code find registered components by class through one static table. The three getters share
 * RegistryOf, which makes a missing registry. Init must run once for the table to be emptied on
 * scene unload; after that, getters return new registries, so callers should not keep an old one.
 */
namespace Zorlan.Utils;

/// <summary>One registry for each class, made on request and forgotten whenever a scene is unloaded.</summary>
public static class GORegistry
{
    private static readonly Dictionary<Type, object> _dic = [];

    public static bool DebugLog;

    public static void Init() => Scenes.SceneUnloaded += SceneUnloaded;

    public static GoRegistryCollection<T> Get<T>() where T : Component => RegistryOf<T, GoRegistryCollection<T>>();
    public static GoRegistryHashCollection<T> GetByHash<T>() => RegistryOf<T, GoRegistryHashCollection<T>>();
    public static GoRegistrySingleton<T> Singleton<T>() where T : Component => RegistryOf<T, GoRegistrySingleton<T>>();

    public static string Print() => $"{nameof(GORegistry)}:" + string.Concat(_dic.Keys.Select(type => " " + type.Name));

    internal static void Report(string format, params object[] values)
    {
        if (DebugLog)
            Debug.LogFormat(format, values);
    }

    /// <summary>
    /// The key is T alone, so a class must keep to one kind of registry: asking for another kind
    /// while the first is in the table fails in the cast.
    /// </summary>
    private static TRegistry RegistryOf<T, TRegistry>() where TRegistry : class, new()
    {
        if (!_dic.TryGetValue(typeof(T), out object? registry))
            _dic[typeof(T)] = registry = new TRegistry();
        return (TRegistry)registry;
    }

    private static void SceneUnloaded(Scene scene)
    {
        Report("{0} {1}  cleared", _dic.Count, Print());
        _dic.Clear();
    }
}
