namespace Zorlan.UI;

/// <summary>A unit's card with its progress towards the next upgrade.</summary>
public class InventoryCard : UnitCard;
