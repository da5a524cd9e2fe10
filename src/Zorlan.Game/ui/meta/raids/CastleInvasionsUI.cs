namespace Zorlan.UI;

/// <summary>Presents new raiders, and those just avenged, on the castle itself.</summary>
public sealed class CastleInvasionsUI : ScreenUI;
