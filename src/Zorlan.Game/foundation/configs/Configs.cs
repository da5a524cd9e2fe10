/// <summary>The configurations in force. Each asset is loaded on first use and shared by all readers.</summary>
public static class Configs
{
    private static readonly Dictionary<Type, Config?> _data = [];

    /// <summary>The replacement of the active remote version when there is one, else the shipped asset.</summary>
    public static T Get<T>() where T : Config
    {
        if (!Facts<T>.IsVersioned && Get<RemoteVersionConfigs>().TryGetRemoteConfig(out T? replacement))
            return replacement;

        // Every class that the game reads ships with its asset; the content check holds that.
        return (Get(typeof(T)) as T)!;
    }

    /// <summary>The shipped asset, never its remote replacement; null when there is none.</summary>
    public static Config? Get(Type type)
    {
        if (!_data.TryGetValue(type, out Config? config))
            _data[type] = config = Assets.Find<Config>(type.Name);
        return config;
    }

    public static void Set<T>(Config config) where T : Config => _data[typeof(T)] = config;

    private static class Facts<T>
    {
        public static readonly bool IsVersioned = typeof(T).IsSubclassOf(typeof(RemoteConfigVersion));
    }
}
