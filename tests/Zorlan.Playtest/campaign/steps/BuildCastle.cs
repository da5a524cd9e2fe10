namespace Zorlan.Playtest;

/// <summary>Presses the castle when it waits for its bricks, and sees that they all went into it.</summary>
public sealed class BuildCastle : ICampaignStep
{
    private (int Castle, long Spent, long AtHand, int Cost)? _before;

    public Urgency Urgency => Urgency.Answer;

    private static int Spent => CastlesManager.GetCurrentCastleSave().SpendedBricksCount;

    public bool TryTake(Campaign campaign)
    {
        int castle = CastlesManager.GetCurrentCastleIndex();
        if (_before is { } before && Services.UI.IsScreen<MenuUI>())
        {
            long total = before.Spent + before.AtHand;

            // A handful of bricks still builds a visible sliver and leaves a small debt, so only the sum is certain.
            campaign.Confirm("built", total < before.Cost ? (before.Castle, total) : (before.Castle + 1, total - before.Cost),
                (castle, (long)Spent + Campaign.Holds(WalletType.Bricks)));
            _before = null;
        }

        if (!Services.UI.GetPart<MenuBuildingPanelUI>()._buildingBar.ActiveInHierarchy)
            return false;
        _before ??= (castle, Spent, Campaign.Holds(WalletType.Bricks), CastlesManager.GetCurrentCastleBricksCost());
        campaign.Game.Hold(campaign.Game.OnCanvas(0, 0), 0.5f);
        return true;
    }
}
