namespace Zorlan.UI;

/// <summary>The day's offers.</summary>
public sealed class ShopUI : ScreenUI;
