/*
 * Registers the builders of the tables with the asset catalog, and builds here the two configs
 * that have no table class of their own. Register passes the methods themselves, not their
 * results, so nothing is built until the catalog calls them.
 */
namespace Zorlan.Content;

/// <summary>The tables of everything between the battles.</summary>
internal static class ProgressionTables
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(Meta);
        catalog.Add(Tiers);
        catalog.Add(AvatarTable.Build);
        catalog.Add(CastleTable.Build);
        catalog.Add(ChestTable.Build);
        catalog.Add(JourneyTable.Build);
        catalog.Add(LeagueTable.Build);
        catalog.Add(OfferTable.Build);
        catalog.Add(RaidTable.Build);
        catalog.Add(SeasonTable.Build);
    }

    /// <summary>
    /// AllUnits and UnitUnlockDatas both come from the same card entries of UnlockTable, so they
    /// hold the same units in the same order. Keep them on that one source.
    /// </summary>
    private static MetaConfig Meta() => new()
    {
        AllUnits = [.. UnlockTable.Cards],
        UnitUnlockDatas = UnlockTable.Units,
        SpellUnlockDatas = UnlockTable.Spells,
        PowerupUnlockDatas = UnlockTable.Powerups,
        PackDatas = PackTable.Build(),
        DeckSelectAvailable = true,
        MultiplyCoinsButtonAvailableFrom = 3,
        TimerVictoryBricksReward = 60,
        TimerVictoryGoldRewardFactor = 1.5f,
    };

    /// <summary>An advert takes about a quarter off the first upgrade of each tier.</summary>
    private static TiersConfig Tiers() => new()
    {
        TiersByCardUpgrades = [1, 4, 7, 11, 16, 22],
        UnitUpgradeCostDiscountByAd = [500, 800, 1300, 2600, 6000, 16000],
    };
}
