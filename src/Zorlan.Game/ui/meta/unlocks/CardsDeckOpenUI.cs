namespace Zorlan.UI;

/// <summary>Offers a new unit's card for the deck.</summary>
public sealed class CardsDeckOpenUI : PopupUI;
