/*
 * Hides itself when the continue button is clicked; that handler is its whole logic.
 */
namespace Zorlan.UI;

/// <summary>Explains raids, revenge and shields.</summary>
public sealed class InvasionsInfoUI : PopupUI
{
    internal ZButton _buttonContinue = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonContinue.Click += () => Hide(false);
    }
}
