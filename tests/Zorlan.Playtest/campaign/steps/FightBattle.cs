namespace Zorlan.Playtest;

public sealed class FightBattle : ICampaignStep
{
    public Urgency Urgency => Urgency.Errand;

    public bool TryTake(Campaign campaign)
    {
        if (!Services.UI.IsScreen<GameUI>() || !FrontLine.Instance.IsInit)
            return false;
        // A bonus level has no opponent, and its clock only starts with a first unit, so even that player draws there.
        if (!campaign.DrawsNothing || LevelsManager.IsBonusLevel())
            campaign.Player.Move();
        return true;
    }
}
