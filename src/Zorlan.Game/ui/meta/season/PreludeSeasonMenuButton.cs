namespace Zorlan.UI;

/// <summary>The main menu's way to the season.</summary>
public sealed class PreludeSeasonMenuButton : ScreenPartUI;
