namespace Zorlan.Playtest;

public sealed class FightBattle : ICampaignStep
{
    public Urgency Urgency => Urgency.Errand;

    public bool TryTake(Campaign campaign)
    {
        if (!Services.UI.IsScreen<GameUI>() || !FrontLine.Instance.IsInit)
            return false;
        if (!campaign.DrawsNothing)
            campaign.Player.Move();
        return true;
    }
}
