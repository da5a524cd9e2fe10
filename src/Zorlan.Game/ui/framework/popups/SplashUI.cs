/*
 * Passes a share from 0 to 1 on to its fill bar.
 */
namespace Zorlan.UI;

public sealed class SplashUI : ScreenUI
{
    internal UIFillBase _loadBar = null!;

    public void UpdateBarValue(float value01) => _loadBar.UpdateFill01(value01);
}
