namespace Zorlan.UI;

/// <summary>Lists every unit, for looking at and upgrading.</summary>
public sealed class InventoryUI : ScreenUI;
