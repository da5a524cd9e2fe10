namespace Zorlan.UI;

/// <summary>The menu's row of chest slots.</summary>
public sealed class ChestsPanelUI : ScreenPartUI
{
    private ChestItemsList? _chestsContainer;

    public override bool IsShowAvailable() => ChestsManager.IsChestsEnabled();

    public ChestItemsList GetChestsContainer() => _chestsContainer ??= GetInChildren<ChestItemsList>(includeInactive: true)!;
}
