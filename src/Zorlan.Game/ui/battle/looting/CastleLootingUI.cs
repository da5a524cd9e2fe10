namespace Zorlan.UI;

/// <summary>The screen shown while the opponent's castle is looted.</summary>
public sealed class CastleLootingUI : ScreenUI;
