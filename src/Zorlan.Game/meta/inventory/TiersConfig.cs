public sealed class TiersConfig : Config
{
    /// <summary>The upgrade level at which each tier starts, ascending from 1.</summary>
    public List<int> TiersByCardUpgrades = [];

    /// <summary>Coins that one advert takes off an upgrade, by the player's tier.</summary>
    public List<int> UnitUpgradeCostDiscountByAd = [];
}
