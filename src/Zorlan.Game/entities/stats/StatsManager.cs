/*
 * Loads each kind's settings on first use and keeps its priority and unreachable targets beside
 * them as sets for quick lookup. GetStats starts from GetSettings and records the army's level and
 * factor, while the Apply steps in StatsExtensions do the scaling. New remote configs replace
 * settings and rebuild the sets, so the two stay in step. The boost of an upgraded unit lives in
 * its inventory save: OperpowerUnit raises it, GetStats turns it into a multiply factor, and
 * OnGameOver lowers it.
 */
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Managers;

/// <summary>Holds every kind's settings and hands out its stats at an army's level.</summary>
public static class StatsManager
{
    public const string PATH_TO_SETTINGS = "Data/Entities/";
    public const string PATH_TO_SPELLS = "Data/Entities/Spells/";

    /// <summary>The card level of a spell in the lowest league.</summary>
    private const int FirstSpellLevel = 2;

    private static readonly Dictionary<Kind, MortalEntitySettings> _mortalEntitySettings = [];
    private static readonly Dictionary<Kind, HashSet<Kind>> _mortalEntityPriorities = [];
    private static readonly Dictionary<Kind, HashSet<Kind>> _mortalEntityUnreachables = [];

    static StatsManager()
    {
        // Every kind whose settings the content holds. A kind may share another's.
        foreach (var kind in Enum.GetValues<Kind>())
        {
            if (Assets.Find<MortalEntitySettings>(kind.GetSettingsPath()) is { } settings)
                _mortalEntitySettings[kind] = settings;
        }

        CacheStats();

        ServicesEvents.OnGameOver += OnGameOver;
        RemoteService.OnRemoteConfigsReloaded += OnRemoteReceived;
    }

    public static bool HasData(Kind type) => _mortalEntitySettings.ContainsKey(type);

    public static MortalEntitySettings GetSettings(Kind type)
    {
        if (!_mortalEntitySettings.TryGetValue(type, out var settings))
            throw new ArgumentException("Unknown MortalEntityType " + type);

        settings.Stats.SetMultiplyFactor(1);
        // A spell's level follows the player's league and is written back into the stored settings
        // on each call: league index 0 gives level 2, index 3 gives level 5.
        if (type.IsSpell())
            settings.Stats = settings.Stats.SetUpgradeLevel(LeaderboardManager.GetUserLeagueIndex() + FirstSpellLevel);
        return settings;
    }

    public static MortalEntityStats GetStats(Kind type, ArmyType army)
    {
        var stats = GetSettings(type).Stats;
        // Dummies have no level of their own, and spells already got theirs in GetSettings, so the
        // army makes no difference to either.
        if (type == Kind.Dummy || type.IsSpell())
            return stats;

        switch (army)
        {
            case ArmyType.Enemy:
                var botLevel = DifficultyManager.GetBotUnitCurrentUpgradeLevel(type);
                // An easy level holds the enemy's strength at level 1, while the rare level below
                // still follows the bot's real level.
                stats = stats.SetUpgradeLevel(DifficultyManager.IsEasyLevel() ? 1 : botLevel);
                stats.SetRareLevel(botLevel);
                break;
            case ArmyType.Player:
                stats = stats.SetUpgradeLevel(InventoryManager.GetUnitCurrentUpgradeLevel(type));
                stats.SetMultiplyFactor(GetOverpowerFactor(type));
                break;
        }

        return stats;
    }

    /// <summary>
    /// The sender must be a kind with settings, or the lookup throws. HasData tells beforehand.
    /// </summary>
    public static bool IsTargetPriority(Kind sender, Kind target) => _mortalEntityPriorities[sender].Contains(target);

    public static bool IsTargetUnreachable(Kind sender, Kind target) => _mortalEntityUnreachables[sender].Contains(target);

    public static int GetUnitOverpoweredLevels(Kind type) => InventoryManager.GetEntitySave(type).OverpoweredLevels;

    /// <summary>Gives a freshly upgraded unit a boost that fades by one step with every finished battle.</summary>
    public static void OperpowerUnit(InventoryStorage.MortalEntitySave save)
    {
        var difficulty = Configs.Get<DifficultyConfig>();
        // A boost below the start level jumps to it, and later upgrades add one step up to the
        // last multiplier. With a start level of 2 and five multipliers, 0 becomes 2, then 3, then
        // 4, and stays there.
        if (save.OverpoweredLevels < difficulty.StartOwerpowerLevel)
            save.OverpoweredLevels = difficulty.StartOwerpowerLevel;
        else if (save.OverpoweredLevels < difficulty.StatsMultipliers.Length - 1)
            save.OverpoweredLevels++;
    }

    private static float GetOverpowerFactor(Kind type)
    {
        var difficulty = Configs.Get<DifficultyConfig>();
        var multipliers = difficulty.StatsMultipliers;
        // An empty table has to be caught here, because Math.Clamp throws when its upper bound is
        // -1.
        if (!difficulty.UseFakeUpgrades || multipliers.Length == 0)
            return 1;

        // The index comes from a save file, which may hold anything.
        return multipliers[Math.Clamp(GetUnitOverpoweredLevels(type), 0, multipliers.Length - 1)];
    }

    private static void CacheStats()
    {
        foreach (var (kind, settings) in _mortalEntitySettings)
        {
            _mortalEntityPriorities[kind] = [.. settings.Stats.GetPriorityTargets()];
            _mortalEntityUnreachables[kind] = [.. settings.Stats.GetUnreachableTargets()];
        }
    }

    private static void OnRemoteReceived()
    {
        // Only kinds that already have settings are visited, so remote stats can replace a kind's
        // settings but not add a kind.
        foreach (var kind in _mortalEntitySettings.Keys.ToArray())
        {
            if (Configs.Get<RemoteStatsConfig>().TryGetRemoteStats(kind, out var settings))
                _mortalEntitySettings[kind] = settings;
        }

        CacheStats();
    }

    private static void OnGameOver()
    {
        foreach (var type in InventoryManager.GetPlayerHandUnits())
        {
            // Units outside the player's hand keep their boost, and one at 0 stays there.
            var save = InventoryManager.GetEntitySave(type);
            if (save.OverpoweredLevels > 0)
                save.OverpoweredLevels--;
        }

        Storages.Save<InventoryStorage>();
    }
}
