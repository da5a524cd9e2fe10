namespace Zorlan.UI;

/// <summary>Lists the journey's missions.</summary>
public sealed class JourneyLevelsPopupUI : PopupUI;
