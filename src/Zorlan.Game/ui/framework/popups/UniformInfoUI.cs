/*
 * Fills its labels through Init and closes without delay on its button, which also runs the
 * on-closed actions of PopupUI.
 */
namespace Zorlan.UI;

/// <summary>An information box with a header, a text and one button.</summary>
public sealed class UniformInfoUI : PopupUI
{
    internal Label _labelHeader = null!;
    internal Label _labelBody = null!;
    internal Label _labelButton = null!;
    internal Button _buttonContinue = null!;

    public void Init(string? headerText, string? bodyText)
    {
        _labelHeader.Text = headerText ?? "";
        _labelBody.Text = bodyText ?? "";
        // Resets the caption at each Init, so a caller wanting another must call SetButtonText
        // afterwards.
        SetButtonText("OK");
    }

    public void SetButtonText(string buttonText) => _labelButton.Text = buttonText;

    protected override void OnCreated()
    {
        base.OnCreated();
        _buttonContinue.Click += () => Hide(false);
    }
}
