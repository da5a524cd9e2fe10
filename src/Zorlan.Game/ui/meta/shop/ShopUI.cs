namespace Zorlan.UI;

/// <summary>The screen of the shop's tab. Its list of sections looks after itself.</summary>
public sealed class ShopUI : ScreenUI
{
    internal ShopSectionsList _shopSectionsList = null!;
}
