/*
 * Finds the settings for a unit type in the active version's entry. It keeps no result, so each
 * call searches again and logs again on success.
 */
namespace Zorlan.Remote;

/// <summary>Unit settings that a version puts in place of the shipped ones.</summary>
public sealed class RemoteStatsConfig : RemoteConfigVersion
{
    public sealed class EntityStats
    {
        public MortalEntityType Type;
        public MortalEntitySettings Stats = null!;
    }

    public sealed class StatsVersion : RemoteVersion
    {
        public EntityStats[] EntitiesStats = [];
    }

    public StatsVersion[] StatsVersions = [];

    public bool TryGetRemoteStats(MortalEntityType type, [NotNullWhen(true)] out MortalEntitySettings? settings)
    {
        // Takes the first entry of the type. No active version, no entry for the type, or an entry
        // whose Stats is null all end as null, and so as false.
        settings = TryGetRemoteVersion(StatsVersions, out var version)
            ? Array.Find(version.EntitiesStats, stats => stats.Type == type)?.Stats
            : null;
        if (settings != null)
            RemoteConfigsUtil.RemoteLog($"{type}({settings.Name}) settings loaded!");
        return settings != null;
    }
}
