/*
 * Hands out whole configuration assets from the active version's entry. TryGetRemoteConfig first
 * makes sure the entry is loaded, then looks in a cache by requested type, and only then searches
 * the assets. The entry and the cache belong together, so a forced update drops both before it
 * loads again.
 */
namespace Zorlan.Remote;

/// <summary>Whole configuration assets that a version puts in place of the shipped ones.</summary>
public sealed class RemoteVersionConfigs : RemoteConfigVersion
{
    public sealed class ConfigsVersion : RemoteVersion
    {
        public Config[] Configs = [];
    }

    /// <summary>
    /// Stays null while no entry matches, in which case each request searches the versions again.
    /// </summary>
    private static ConfigsVersion? _configsVersion;

    public ConfigsVersion[] ConfigVersions = [];

    /// <summary>
    /// Keyed by the type asked for, which may be a base class of the asset stored under it.
    /// </summary>
    private readonly Dictionary<Type, Config> _cachedConfigs = [];

    public bool TryGetRemoteConfig<T>([NotNullWhen(true)] out T? config) where T : Config
    {
        config = null;
        if (!TryLoadRemoteConfigs(out Config[] configs))
            return false;

        if (_cachedConfigs.TryGetValue(typeof(T), out Config? cached))
        {
            config = (T)cached;
            return true;
        }

        foreach (Config candidate in configs)
        {
            // A derived asset also satisfies a request for its base type, so the order of the
            // array decides when several fit.
            if (candidate is T match)
            {
                _cachedConfigs[typeof(T)] = config = match;
                return true;
            }
        }

        return false;
    }

    protected override void ForceUpdate()
    {
        // Clearing comes first, because TryLoadRemoteConfigs keeps an entry that is already set,
        // and the cache would go on serving the old assets.
        _configsVersion = null;
        _cachedConfigs.Clear();
        TryLoadRemoteConfigs(out _);
    }

    private bool TryLoadRemoteConfigs(out Config[] configs)
    {
        // The out argument fills the field before the loop logs, so a configuration read set off
        // by the log finds the entry and does not start the loop again.
        if (_configsVersion == null && TryGetRemoteVersion(ConfigVersions, out _configsVersion))
        {
            foreach (Config config in _configsVersion.Configs)
                RemoteConfigsUtil.RemoteLog($"Remote  \"{config.Name}\" loaded");
        }

        configs = _configsVersion?.Configs ?? [];
        return _configsVersion != null;
    }
}
