using System.Globalization;
using System.Text;

namespace Zorlan.Engine;

/// <summary>
/// Text with its tags taken out and turned into spans. It knows color, size, b, i and br. A tag that is never closed holds to
/// the end, and anything that is not a known tag stays in the text.
/// </summary>
public sealed class RichText
{
    private readonly StringBuilder _plain = new();
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private readonly List<TextSpan> _spans = [];
    private int _boldDepth, _italicDepth;

    private RichText() { }

    public static (string Text, TextSpan[] Spans) Parse(string source, float fontSize, bool bold, bool readsTags)
    {
        if (!readsTags || !source.Contains('<'))
            return (source, [new TextSpan(0, source.Length, null, bold, false, 1)]);

        var parser = new RichText { _boldDepth = bold ? 1 : 0 };
        for (int i = 0; i < source.Length; i++)
        {
            int close = source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (close > i && parser.TryApply(source[(i + 1)..close], fontSize))
                i = close;
            else
                parser._plain.Append(source[i]);
        }
        parser.EndSpan();
        return (parser._plain.ToString(), [.. parser._spans]);
    }

    private bool TryApply(string tag, float fontSize)
    {
        EndSpan();
        switch (tag.ToLowerInvariant().Split('=', 2))
        {
            case ["b"]: _boldDepth++; break;
            case ["/b"]: _boldDepth = Math.Max(0, _boldDepth - 1); break;
            case ["i"]: _italicDepth++; break;
            case ["/i"]: _italicDepth = Math.Max(0, _italicDepth - 1); break;
            case ["br"]: _plain.Append('\n'); break;
            case ["color", var value] when Color.TryParse(value.Trim('"'), out var color): _colors.Push(color); break;
            case ["/color"]: _colors.TryPop(out _); break;
            case ["size", var value] when ReadScale(value, fontSize) is { } scale: _scales.Push(scale); break;
            case ["/size"]: _scales.TryPop(out _); break;
            default: return false;
        }
        return true;
    }

    private void EndSpan()
    {
        int start = _spans.Count > 0 ? _spans[^1].End : 0;
        if (start == _plain.Length)
            return;
        Color? color = _colors.Count > 0 ? _colors.Peek() : null;
        float scale = _scales.Count > 0 ? _scales.Peek() : 1;
        _spans.Add(new TextSpan(start, _plain.Length, color, _boldDepth > 0, _italicDepth > 0, scale));
    }

    private static float? ReadScale(string value, float fontSize) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size) && size is > 0 and < 1000
            ? size / (value.EndsWith('%') ? 100 : fontSize)
            : null;
}
