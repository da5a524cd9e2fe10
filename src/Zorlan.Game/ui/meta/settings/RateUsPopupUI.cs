namespace Zorlan.UI;

/// <summary>Asks the player, once, to rate the game.</summary>
public sealed class RateUsPopupUI : PopupUI;
