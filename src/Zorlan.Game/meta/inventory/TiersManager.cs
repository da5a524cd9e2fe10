namespace Zorlan.Managers;

/// <summary>
/// A unit's tier counts the level thresholds it meets, so it starts at 1. The player's tier follows the best available
/// unit and starts at 0.
/// </summary>
public static class TiersManager
{
    private static int _currentTier;

    static TiersManager()
    {
        ServicesEvents.OnInit += UpdateTier;
        GameEvents.OnUnitUpgraded += UpdateTier;
    }

    private static TiersConfig Config => Configs.Get<TiersConfig>();

    public static int GetCurrentTier() => _currentTier;

    /// <summary>Neutral units have every tier.</summary>
    public static int GetUnitUpgradeTier(MortalEntityType unit, ArmyType army = ArmyType.Player) => CountThresholdsMet(army switch
    {
        ArmyType.Player => InventoryManager.GetUnitCurrentUpgradeLevel(unit),
        ArmyType.Enemy => DifficultyManager.GetBotUnitCurrentUpgradeLevel(unit),
        _ => int.MaxValue,
    });

    public static void UpdateTier()
    {
        int best = InventoryManager.AvailableUnits.Select(InventoryManager.GetUnitCurrentUpgradeLevel).DefaultIfEmpty().Max();
        int met = CountThresholdsMet(best);
        if (met > 0)
            _currentTier = met - 1;
    }

    /// <summary>No level reaches a tier past the last.</summary>
    public static int GetTierRequiredLevel(int tier) =>
        tier < Config.TiersByCardUpgrades.Count ? Config.TiersByCardUpgrades[tier] : int.MaxValue;

    public static int GetUnitUpgradeDiscountByAd() =>
        Config.UnitUpgradeCostDiscountByAd[Math.Min(_currentTier, Config.UnitUpgradeCostDiscountByAd.Count - 1)];

    /// <summary>The unit's tier when its evolution was last shown.</summary>
    public static int GetUnitLastSavedUpgradeTier(MortalEntityType unit)
    {
        var save = InventoryManager.GetEntitySave(unit);
        return save.LastUnlockedTierIndex = Math.Max(save.LastUnlockedTierIndex, 1);
    }

    public static bool HasNewUnlockedTier(MortalEntityType unit) => GetUnitLastSavedUpgradeTier(unit) != GetUnitUpgradeTier(unit);

    public static void OnLastUnitTierUnlocked(MortalEntityType unit)
    {
        InventoryManager.GetEntitySave(unit).LastUnlockedTierIndex = GetUnitUpgradeTier(unit);
        Storages.Save<InventoryStorage>();
    }

    private static int CountThresholdsMet(int level)
    {
        var thresholds = Config.TiersByCardUpgrades;
        int met = 0;
        while (met < thresholds.Count && level >= thresholds[met])
            met++;
        return met;
    }
}
