/*
 * Wires both buttons when the popup is created: cancel only closes it, while OK opens the store
 * page and then closes it too.
 */
namespace Zorlan.UI;

/// <summary>Asks the player, once, to rate the game.</summary>
public sealed class RateUsPopupUI : PopupUI
{
    internal ZButton _okButton = null!;
    internal ZButton _cancelButton = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _cancelButton.Click += () => Hide(false);
        _okButton.Click += () =>
        {
            Platform.Get<ILinks>().OpenStorePage();
            Hide(false);
        };
    }
}
