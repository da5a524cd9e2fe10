namespace Zorlan.UI;

/// <summary>Announces a better kind of card pack.</summary>
public sealed class NewCardPacksUnlockUI : PopupUI
{
    internal ZButton[] _buttonsClose = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var button in _buttonsClose)
            button.Click += () => Hide(false);
    }
}
