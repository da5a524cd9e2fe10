namespace Zorlan.Playtest;

/// <summary>Presses the castle when it waits for its bricks.</summary>
public sealed class BuildCastle : ICampaignStep
{
    public Urgency Urgency => Urgency.Errand;

    public bool TryTake(Campaign campaign)
    {
        if (!campaign.Game.Shows<CastleBuildingUI>())
            return false;
        campaign.Game.Hold(campaign.Game.OnCanvas(0, 0), 0.5f);
        return true;
    }
}
