namespace Zorlan.UI;

/// <summary>The current screen while the player builds. It must take no touches, or holding to build is ignored.</summary>
public sealed class CastleBuildingUI : ScreenUI;
