namespace Zorlan.UI;

/// <summary>A panel that fills the display. Exactly one is current at a time.</summary>
public class ScreenUI : PanelUI;
