namespace Zorlan.UI;

/// <summary>The season's active missions.</summary>
public sealed class PreludeSeasonUI : ScreenUI;
