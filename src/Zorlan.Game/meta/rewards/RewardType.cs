/// <summary>Everything the player can be given. Save files hold these numbers.</summary>
public enum RewardType
{
    None = 0,
    Coins = 1,
    CardsPack = 2,
    Bricks = 3,
    Skipit = 4,
    Shield = 5,
    Cards = 6,
    Chest = 7,
    RaidPoint = 8,

    /// <summary>A booster whose kind has not been drawn yet.</summary>
    SomeBooster = 50,
    BoosterMeteor = 51,
    BoosterArrows = 52,
    BoosterRage = 53,

    // Kinds above 100 appear only in tables: they stand for an amount of coins that depends on the league.
    CoinsSmallPack = 101,
    CoinsBigPack = 102,
}
