namespace Zorlan.UI;

/// <summary>One line of the debug console. A click shows the whole message.</summary>
public sealed class DebugUILabel : Component
{
    public UiRect Rect = null!;
    internal int _charsCount = 20;
    internal Label _textMesh = null!;
    internal Button _button = null!;

    private string _debugText = "";

    public void SetText(string message, Color color, Action<string> onOpen)
    {
        var format = "<color=#" + color.ToHexWithAlpha() + ">{0}</color>";
        _debugText = message;
        _button.Click += () => onOpen(format.Format(_debugText));
        _textMesh.Text = format.Format(message.Length > _charsCount ? message[.._charsCount] + "...(open details)" : message);
    }
}
