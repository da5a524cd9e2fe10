namespace Zorlan.UI;

/// <summary>The menu's way to the list of raids.</summary>
public sealed class ReceivedAttacksPartUI : ScreenPartUI
{
    private InvasionsButton? _invasionsButton;

    public InvasionsButton GetInvasionsButton() => _invasionsButton ??= GetInChildren<InvasionsButton>(includeInactive: true)!;
}
