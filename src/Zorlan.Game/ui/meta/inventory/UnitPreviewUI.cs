namespace Zorlan.UI;

/// <summary>One unit as a turnable model, with its stats, evolution and description.</summary>
public sealed class UnitPreviewUI : PopupUI;
