namespace Zorlan.Playtest;

/// <summary>Goes to the collection when a card can be upgraded, and every few levels for the booster.</summary>
public sealed class VisitCollection : ICampaignStep
{
    private int _levelVisited;

    public Urgency Urgency => Urgency.Errand;

    public bool TryTake(Campaign campaign)
    {
        if (!Services.UI.IsScreen<MenuUI>() || Services.Tutorial.HasActiveTutorial)
            return false;

        var forBooster = TendCollection.IsBoosterLevel && _levelVisited != Services.Game.Level;
        if (!forBooster && !InventoryManager.HasAnyAvailableUpgrade())
            return false;
        if (!campaign.TryTap<MenuPanelButton>(tab => tab.GetButtonType() == MenuButtonType.Inventory))
            return false;

        _levelVisited = Services.Game.Level;
        return true;
    }
}
