namespace Zorlan.Content;

internal static class RaidTable
{
    /// <summary>Every castle has room for this many raiders.</summary>
    public const int MaxRaiders = 3;

    private const int Days = 24 * 60 * 60;

    /// <summary>A day's raids are worth about 30 points, so a bar fills in four of its five days.</summary>
    public static InvasionsConfig Build() => new()
    {
        InvasionsCountPerDay = new Vector2(2, 4),
        MaxInvasionsCount = MaxRaiders,
        InvasionsSuccessChance = 0.6f,

        // Below a tenth, the castle has stopped crumbling before the next raider appears.
        StealAmountInPercents = new Vector2(0.03f, 0.07f),

        RevengeSucceedCost = 500,
        RevengeFailCost = 250,
        RevengeSucceedFactor = 1,
        RevengeFailFactor = 1,
        PointsRewardForSucceed = 15,
        PointsRewardForFailed = 10,
        BarLengthInPoints = 100,
        BarUpdateTime = 5 * Days,

        // Places that are exact in binary, or the points shown under them round up by one.
        RewardsData =
        [
            Coins(at: 0.25f, bigBunches: 5, Icons.Coin),
            Coins(at: 0.5f, bigBunches: 10, Icons.CoinPile),
            Coins(at: 1, bigBunches: 25, Icons.CoinSack),
        ],
    };

    private static InvasionsManager.InvasionsBarReward Coins(float at, int bigBunches, Sprite icon) =>
        new(new RewardData(RewardType.Coins, bigBunches), at, icon);
}
