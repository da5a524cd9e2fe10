namespace Zorlan.UI;

/// <summary>The table of which screen parts belong to which screen and popup.</summary>
public sealed class DataUI : Asset
{
    private readonly List<PanelUiData> _screensData = [];
    private readonly List<PanelUiData> _popupsData = [];

    public IReadOnlyList<PanelUiData> ScreensData => _screensData;

    public IReadOnlyList<PanelUiData> PopupsData => _popupsData;

    /// <summary>The screen's row; a screen that has none yet gets one without parts.</summary>
    public PanelUiData GetScreenData(ScreenUI screen) => Find(_screensData, screen) ?? AddScreenData(screen);

    public PanelUiData GetPopupData(PopupUI popup) => Find(_popupsData, popup) ?? AddPopupData(popup);

    public PanelUiData AddScreenData(ScreenUI screen) => Append(_screensData, screen);

    public PanelUiData AddPopupData(PopupUI popup) => Append(_popupsData, popup);

    private static PanelUiData? Find(List<PanelUiData> rows, PanelUI panel) =>
        rows.Find(row => row.PanelUi.GetType() == panel.GetType());

    private static PanelUiData Append(List<PanelUiData> rows, PanelUI panel)
    {
        var row = new PanelUiData(panel, []);
        rows.Add(row);
        return row;
    }
}
