namespace Zorlan.UI;

/// <summary>A text that keeps further labels in step with its own.</summary>
public sealed class RichTextUI : BaseUI
{
    internal Label[] _hooks = [];

    private Label? _mainText;

    public Label MainText => _mainText ??= Get<Label>()!;

    public void SetText(string text)
    {
        MainText.Text = text;
        foreach (var hook in _hooks)
            hook.Text = text;
    }

    public void SetColor(Color color)
    {
        MainText.Color = color;
        foreach (var hook in _hooks)
            hook.Color = color;
    }
}
