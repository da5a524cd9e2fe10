/*
 * Turns a fixed list of reward rows into the journey's config: each row becomes one mission, with
 * the icon of its first reward and the stop picture of its place in the list. Small factories keep
 * the rows short.
 */
using Reward = Zorlan.JourneyLevels.JourneyMission.JorneyReward;

namespace Zorlan.Content;

internal static class JourneyTable
{
    /// <summary>One row a mission. The list shows the first reward of each.</summary>
    private static readonly Reward[][] Rows =
    [
        [Coins(3_000)],
        [SkipTokens(3), Coins(2_000)],
        [Cards(60, PackTable.ScoutPack), Coins(3_000)],
        [Chest(PackTable.SilverChest)],
        [Coins(12_000), new(RewardType.BoosterMeteor, 2)],
        [SkipTokens(5), Coins(8_000)],
        [Cards(250, PackTable.CaptainPack), new(RewardType.BoosterArrows, 2)],
        [Chest(PackTable.MagicChest)],
        [Coins(60_000), new(RewardType.BoosterRage, 3)],
        [SkipTokens(10), Coins(40_000)],
        [Cards(1_200, PackTable.WarlordPack), Coins(60_000)],
        [Chest(PackTable.RoyalChest)],
    ];

    /// <summary>
    /// The stop counts from 0, so a row put in the middle shifts the stop pictures of those after
    /// it. A row needs at least one reward, or rewards[0] throws.
    /// </summary>
    public static JourneyLevelsConfig Build() => new()
    {
        JourneyMissions =
            [.. Rows.Select((rewards, stop) => new JourneyMission(rewards, IconOf(rewards[0]), Icons.JourneyStop(stop)))],
    };

    private static Reward Coins(int amount) => new(RewardType.Coins, amount);

    private static Reward SkipTokens(int amount) => new(RewardType.Skipit, amount);

    private static Reward Cards(int amount, int packCode) => new(RewardType.Cards, amount, packCode);

    private static Reward Chest(int packCode) => new(RewardType.Chest, 1, packCode);

    /// <summary>
    /// Types without a fixed icon fall through to the pack lookup and need a valid pack code: the
    /// fourth row's chest, code 21, shows the small image of tier 2, index 1. Boosters would land
    /// there too, but in these rows they come second.
    /// </summary>
    private static Sprite IconOf(Reward reward) => reward.RewardType switch
    {
        RewardType.Coins => Icons.CoinPile,
        RewardType.Skipit => Icons.Skipit,
        RewardType.Cards => Icons.Cards,
        _ => CardPacksHelper.GetCardPack(reward.CardPackCode).SmallImage,
    };
}
