/*
 * A popup whose label shows the name last given to SetThemeName.
 */
namespace Zorlan.UI;

/// <summary>The debug panel.</summary>
public sealed class DebugUI : PopupUI
{
    internal Label _themeName = null!;

    public void SetThemeName(string clipName) => _themeName.Text = "Theme name: " + clipName;
}
