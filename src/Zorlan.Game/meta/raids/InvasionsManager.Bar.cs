namespace Zorlan.Managers;

// The time-limited bar that won revenges fill with raid points.
public static partial class InvasionsManager
{
    /// <param name="RewardData">Counted in big coin bunches of the player's league.</param>
    /// <param name="Percentage">The reward's place on the bar, from 0 to 1.</param>
    public sealed record InvasionsBarReward(RewardData RewardData, float Percentage, Sprite Icon)
    {
        public int GetRewardCount() => RewardData.Count * LeaderboardManager.GetUserLeague().GetRewards().CoinsBigBunch;
    }

    public static int GetCollectedPointsCount() => Save.ReceivedPoints;

    public static int GetBarPointsLength() => Config.BarLengthInPoints;

    /// <summary>Negative once the bar has expired; it restarts with the next scene.</summary>
    public static long GetBarRemainingTime() =>
        ((long)Config.BarUpdateTime).SubtractUnchecked(TimesManager.SecondsSince(Save.LastBarCreateTime));

    public static InvasionsBarReward[] GetBarRewardsData() => Config.RewardsData;

    public static float GetBarPassProgress() => (float)Save.ReceivedPoints / Config.BarLengthInPoints;

    public static void AddInvasionPoints(int points)
    {
        Save.ReceivedPoints = Save.ReceivedPoints.AddUnchecked(points);
        Storages.Save<InvasionsStorage>();
    }

    public static bool IsRewardCollected(InvasionsBarReward barReward) =>
        Array.IndexOf(Config.RewardsData, barReward) <= Save.CollectedRewardIndex;

    public static bool IsRewardReadyToCollect(InvasionsBarReward barReward) =>
        !IsRewardCollected(barReward) && GetBarPassProgress() >= barReward.Percentage;

    public static List<InvasionsBarReward> GetUncollectedRewards() => [.. Config.RewardsData.Where(IsRewardReadyToCollect)];

    public static void RewardCollected(InvasionsBarReward barReward)
    {
        Save.CollectedRewardIndex = Array.IndexOf(Config.RewardsData, barReward);
        Storages.Save<InvasionsStorage>();
    }

    /// <summary>Whether the points of the avenged raids, once collected, will pass the next reward.</summary>
    public static bool IsRewardsShowPredicted()
    {
        int next = Save.CollectedRewardIndex + 1;
        if (next >= Config.RewardsData.Length)
            return false;

        int points = Save.ReceivedPoints + GetNotCollectedInvasions().Sum(invasion => invasion.GetPointsRewardCount());
        return Config.RewardsData[next].Percentage * Config.BarLengthInPoints < points;
    }

    private static void ResetBar()
    {
        Save.ReceivedPoints = 0;
        Save.CollectedRewardIndex = -1;
        Save.LastBarCreateTime = TimesManager.TotalSecondsNow();
        Storages.Save<InvasionsStorage>();
    }
}
