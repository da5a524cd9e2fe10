namespace Zorlan.UI;

/// <summary>The number of shields that were just won.</summary>
public sealed class ShieldCounterText : BaseUI
{
    internal Label _addedShieldsText = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _addedShieldsText.Text = $"{InvasionsManager.GetNewShieldsCount()}";
    }
}
