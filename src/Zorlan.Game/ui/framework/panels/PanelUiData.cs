namespace Zorlan.UI;

/// <summary>A screen or popup and the parts shown with it. Panels match by class, so templates match instances.</summary>
public sealed class PanelUiData(PanelUI panelUi, List<ScreenPartUI> panelUiLinkedParts)
{
    public readonly PanelUI PanelUi = panelUi;

    /// <summary>In the order in which they are shown and drawn.</summary>
    public readonly List<ScreenPartUI> PanelUiLinkedParts = panelUiLinkedParts;

    public bool HasPart(ScreenPartUI part) => PanelUiLinkedParts.Exists(linked => linked.GetType() == part.GetType());

    public void AddPanel(ScreenPartUI part)
    {
        if (!HasPart(part))
            PanelUiLinkedParts.Add(part);
    }
}
