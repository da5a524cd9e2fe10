namespace Zorlan.Playtest;

public sealed class FightBattle : ICampaignStep
{
    public Urgency Urgency => Urgency.Errand;

    public bool TryTake(Campaign campaign)
    {
        if (!Services.UI.IsScreen<GameUI>() || FrontLine.Instance is not { IsInit: true })
            return false;
        // A bonus level has no opponent, and its clock only starts with a first unit, so even that player draws there.
        if (!campaign.DrawsNothing || LevelsManager.IsBonusLevel())
            campaign.Player.Move();

        // A journey's opponent only guards its towers, so such a battle would never end: that player gives it up.
        else if (LevelsManager.IsJourneyLevel())
            campaign.TryTap(campaign.Game.Find<GameUI>()._surrenderButton);
        return true;
    }
}
