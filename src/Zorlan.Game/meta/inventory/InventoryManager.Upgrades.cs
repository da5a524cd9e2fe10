/*
 * Prices and carries out unit upgrades, which cost both cards and coins. Costs are worked out from
 * the unit's saved level, and a discount gathered through AddUpgradeDiscount lowers the coin price
 * until UpgradeUnit spends it. UpgradeUnit pays, raises the level, saves and then raises the event
 * on which TiersManager updates the player's tier.
 */
namespace Zorlan.Managers;

public static partial class InventoryManager
{
    private const int PriceStep = 100;

    public static int GetUnitCurrentUpgradeLevel(MortalEntityType unit) => GetEntitySave(unit).UpgradeLevel;

    public static int GetUnitCurrentUpgradeDiscount(MortalEntityType unit) => GetEntitySave(unit).CurrentUpgradeDiscount;

    /// <summary>The cards needed for the unit's next upgrade. Its current level decides, whatever level is passed.</summary>
    public static int GetUnitCardsNeededCount(MortalEntityType unit, int level = -1) =>
        ChestsManager.PirelCalculator.GetRiseUnitCardsCost(GetUnitCurrentUpgradeLevel(unit));

    /// <summary>The coins for the unit's next upgrade, rounded up to hundreds.</summary>
    public static int GetUnitUpgradeCost(MortalEntityType unit, bool useDiscount = true)
    {
        int basePrice = StatsManager.GetStats(unit, ArmyType.Player).CoinsCost;
        long cost = ChestsManager.PirelCalculator.GetRiceUnitCoinsCost(GetUnitCurrentUpgradeLevel(unit), basePrice);
        if (useDiscount)
            cost = Math.Max(cost - GetUnitCurrentUpgradeDiscount(unit), 0);
        // Integer division drops the remainder, so adding 99 first rounds up: 250 coins less a
        // discount of 120 leave 130, and 229 / 100 * 100 gives 200. Exactly 0 stays 0.
        return int.CreateSaturating((cost + PriceStep - 1) / PriceStep * PriceStep);
    }

    public static void AddUpgradeDiscount(MortalEntityType unit, int coins)
    {
        var save = GetEntitySave(unit);
        save.CurrentUpgradeDiscount = save.CurrentUpgradeDiscount.AddUnchecked(coins);
        Storages.Save<InventoryStorage>();
    }

    /// <summary>Callers offer an upgrade only when the unit has the cards for it.</summary>
    /// <param name="freeBuy">The caller has already taken the coins.</param>
    public static void UpgradeUnit(MortalEntityType unit, ItemFlowReason reason, bool freeBuy = false)
    {
        // Read before the discount is cleared, and reported below even when freeBuy skips the
        // payment.
        int price = GetUnitUpgradeCost(unit);
        if (!freeBuy && !Services.Wallet.TryBuy(WalletType.Coins, price))
            return;

        var save = GetEntitySave(unit);
        UpdateLastCardsCount(unit);
        // The cards are taken before UpgradeLevel rises, because the needed count is read from the
        // current level.
        save.CardsCount -= GetUnitCardsNeededCount(unit);
        GameEvents.OnUnitUpgradeCoinsSpended.Invoke(unit, price);
        save.CurrentUpgradeDiscount = 0;
        save.UpgradeLevel++;
        StatsManager.OperpowerUnit(save);
        Storages.Save<InventoryStorage>();
        GameEvents.OnUnitUpgraded.Invoke(unit, reason);
    }

    public static bool HasAnyAvailableUpgrade() => AvailableUnits.Exists(unit =>
        GetUnitCardsCurrentCount(unit) >= GetUnitCardsNeededCount(unit)
        && Services.Wallet.CanBuy(WalletType.Coins, GetUnitUpgradeCost(unit)));

    /// <summary>
    /// Average throws on an empty list, so at least one unit must be available.
    /// </summary>
    public static float AverageUnitsLevel() => (float)AvailableUnits.Average(GetUnitCurrentUpgradeLevel);
}
