namespace Zorlan.Content;

/// <summary>The rewards of castle looting and where they lie along the bars.</summary>
internal static class LootTable
{
    /// <summary>In the order of the rewards table, whose indexes these are.</summary>
    private enum Loot { Purse, Sack, Pack, Shield }

    public static CastleLootingConfig Build() => new()
    {
        VictoryLootingTime = 5,
        DefaultVictoryRewardId = new((int)Loot.Purse),
        Rewards =
        [
            Reward(Loot.Purse, RewardType.CoinsSmallPack, Icons.CoinPile),
            Reward(Loot.Sack, RewardType.CoinsBigPack, Icons.CoinSack),
            Reward(Loot.Pack, RewardType.CardsPack, Icons.Pack(1)) with { CustomProperty = 40 },
            Reward(Loot.Shield, RewardType.Shield, Icons.Shield),
        ],

        // The first two go by unseen, with the victories of the tutorial levels.
        TutorialLootDatas =
        [
            Bar((0.5f, Loot.Purse)),
            Bar((0.5f, Loot.Purse)),
            Bar((0.25f, Loot.Pack), (0.6f, Loot.Purse), (0.9f, Loot.Sack)),
            Bar((0.3f, Loot.Purse), (0.8f, Loot.Sack)),
            Bar((0.25f, Loot.Pack), (0.55f, Loot.Purse), (0.85f, Loot.Purse)),
        ],

        // A search for a fitting layout picks blindly, twice for each entry, and it is an error when it finds none. Half of a
        // long table fits either way, which makes that as good as impossible.
        RandomLootDatas =
        [
            .. from first in new[] { 0.28f, 0.35f, 0.42f }
               from middle in new[] { Loot.Purse, Loot.Shield }
               from last in new[] { (0.9f, Loot.Sack), (0.85f, Loot.Purse), (0.95f, Loot.Sack) }
               select Bar((first, Loot.Purse), (first + 0.25f, middle), last),
        ],
    };

    private static CastleLootRewardInfo Reward(Loot loot, RewardType type, Sprite icon) =>
        new() { Name = loot.ToString(), RewardType = type, Icon = icon, IconReceived = icon };

    private static CastleLootBarData Bar(params (float Place, Loot Loot)[] marks) =>
        new() { BarRewards = [.. marks.Select(mark => new BarReward(mark.Place, new((int)mark.Loot)))] };
}
