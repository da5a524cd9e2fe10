/*
 * Works out the points and coins to expect while raids are still uncollected, waits until none is
 * left, and confirms both totals against the game.
 */
using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.Playtest;

/// <summary>Watches the points of a won revenge fly to the bar, and takes the rewards that they reach.</summary>
public sealed class CollectRaidPoints : ICampaignStep
{
    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var game = campaign.Game;
        if (!game.Shows<InvasionsUI>() || !HasNotCollectedInvasion())
            return false;

        int points = GetCollectedPointsCount() + GetNotCollectedInvasions().Sum(raid => raid.GetPointsRewardCount());
        int coins = Campaign.Holds(WalletType.Coins);
        // A reward is due if it is uncollected and its share of the bar is reached: with a bar of
        // 200 points, a Percentage of 0.5 pays from 100 points on.
        int prize = GetBarRewardsData()
            .Where(reward => !IsRewardCollected(reward) && reward.Percentage * GetBarPointsLength() <= points)
            .Sum(reward => reward.GetRewardCount());

        game.WaitUntil(() => !HasNotCollectedInvasion()).Seconds(1).PassRewardPopups();
        campaign.Confirm(prize > 0 ? "raid reward" : "raid points", (points, coins + prize),
            (GetCollectedPointsCount(), Campaign.Holds(WalletType.Coins)));
        return true;
    }
}
