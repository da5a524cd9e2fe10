/*
 * Taps BattleStartUI, and passes on whether that worked.
 */
namespace Zorlan.Playtest;

public sealed class StartBattle : ICampaignStep
{
    public Urgency Urgency => Urgency.NextBattle;

    public bool TryTake(Campaign campaign) => campaign.TryTap<BattleStartUI>();
}
