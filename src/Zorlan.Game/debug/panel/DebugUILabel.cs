namespace Zorlan.UI;

/// <summary>One line of the debug console. A click shows the whole message.</summary>
public sealed class DebugUILabel : Component
{
    private const string Ellipsis = "...(open details)";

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
        _textMesh.Text = format.Format(Shortened(message, _charsCount));
    }

    /// <summary>
    /// The first characters that are seen. The tags of the areas' coloured prefixes are kept whole and not counted, so that a
    /// cut never leaves half a tag on show.
    /// </summary>
    internal static string Shortened(string message, int seen)
    {
        int count = 0;
        for (int i = 0; i < message.Length; i++)
        {
            int close = message[i] == '<' ? message.IndexOf('>', i) : -1;
            if (close > i)
                i = close;
            else if (++count > seen)
                return message[..i] + Ellipsis;
        }

        return message;
    }
}
