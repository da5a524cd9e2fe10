namespace Zorlan.UI;

public static class RateUsHelper
{
    /// <returns>Whether the player has been asked.</returns>
    public static bool Show()
    {
        Services.UI.ShowPopup<RateUsPopupUI>();
        return true;
    }
}
