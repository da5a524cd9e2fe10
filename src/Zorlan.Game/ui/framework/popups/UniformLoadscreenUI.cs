namespace Zorlan.UI;

/// <summary>A cover that blocks the screen while the game waits for something.</summary>
public sealed class UniformLoadscreenUI : PopupUI;
