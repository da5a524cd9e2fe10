namespace Zorlan.Playtest;

/// <summary>Gets past popups and side screens that no other step knows, by the button that most looks like a way out.</summary>
public sealed class DismissPopups : ICampaignStep
{
    /// <summary>Parts of the names that layouts give to their ways out, the surest first.</summary>
    private static readonly string[] WaysOut = ["Continue", "Close", "Back", "TapArea"];

    private PanelUI? _last;
    private int _attempts;

    public Urgency Urgency => Urgency.Dismissal;

    public bool TryTake(Campaign campaign)
    {
        var frontFirst = campaign.Game.FindAll<PanelUI>(IsInTheWay).OrderByDescending(panel => panel.SceneObject.SiblingIndex);
        if (campaign.Game.FindAll<PopupUI>(IsInTheWay).Count == 0 && !Services.UI.IsScreen<MenuUI>()
            && campaign.Game.Shows<MenuButtonsPanelUI>() && campaign.TryTap(campaign.Game.Tab(MenuButtonType.Battle)))
        {
            return true;
        }

        foreach (var panel in frontFirst)
        {
            var buttons = campaign.Game.FindAll<Button>(button =>
                button.SceneObject.IsInside(panel.SceneObject) && campaign.Game.CanTap(button));
            if (buttons.Count == 0)
                continue;

            // When the likeliest button has not helped, the others get their turn.
            (_attempts, _last) = (panel == _last ? _attempts + 1 : 0, panel);
            return campaign.TryTap(buttons.OrderBy(Rank).ElementAt(_attempts % buttons.Count));
        }

        _last = null;
        return false;
    }

    private static bool IsInTheWay(PanelUI panel) => panel is PopupUI and not (DeckSelectUI or PowerupsSelectUI)
        || (panel is ScreenUI and not MenuUI && !Services.Scene.IsGameScene);

    private static (bool IsAdvert, uint Name) Rank(Button button) =>
        (button is ZAdsButton, (uint)Array.FindIndex(WaysOut, button.SceneObject.Name.Contains));
}
