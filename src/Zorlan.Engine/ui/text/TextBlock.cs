using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>A text broken into lines, at the largest allowed font size at which it fits its room.</summary>
public sealed class TextBlock : IEquatable<TextBlock>
{
    /// <summary>The distance between two lines, in font sizes.</summary>
    public const float LineHeight = 1.16f;

    // The first and last lines need no room for the gap between lines.
    private const float LineGap = LineHeight - 1;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    // Stands in for the fonts in a world whose host has none.
    private const float AverageLetterWidth = 0.56f;

    private readonly ITextMeasurer? _measurer;
    private readonly TextSpan[] _spans;
    private readonly List<TextLine> _lines = [];

    public TextBlock(TextRequest request, ITextMeasurer? measurer)
    {
        Request = request;
        _measurer = measurer;
        (Text, _spans) = RichText.Parse(request.Text, request.FontSize, request.Bold, request.RichText);

        FontSize = request.FontSize;
        BreakLines(splitsWords: false);
        while (Overflows && FontSize > request.MinFontSize)
        {
            FontSize = Math.Max(request.MinFontSize, FontSize * ShrinkStep);
            if (request.Wrap)
                BreakLines(splitsWords: false);
        }
        if (request.Wrap && Size.X > request.Room.X + Tolerance)
            BreakLines(splitsWords: true);
    }

    public TextRequest Request { get; }

    /// <summary>The text without its tags.</summary>
    public string Text { get; }

    public IReadOnlyList<TextSpan> Spans => _spans;

    public IReadOnlyList<TextLine> Lines => _lines;

    public float FontSize { get; }

    public Vector2 Size => UnitSize * FontSize;

    public bool Overflows => Size.X > Request.Room.X + Tolerance || Size.Y - LineGap * FontSize > Request.Room.Y + Tolerance;

    private Vector2 UnitSize { get; set; }

    /// <summary>Two blocks are equal when they look the same, whatever room each was given.</summary>
    public bool Equals(TextBlock? other) => other is not null && FontSize == other.FontSize && Text == other.Text
        && _spans.AsSpan().SequenceEqual(other._spans)
        && CollectionsMarshal.AsSpan(_lines).SequenceEqual(CollectionsMarshal.AsSpan(other._lines));

    public override bool Equals(object? obj) => Equals(obj as TextBlock);

    public override int GetHashCode() => HashCode.Combine(Text, FontSize);

    private void BreakLines(bool splitsWords)
    {
        _lines.Clear();
        UnitSize = default;
        float limit = Request.Wrap ? (Request.Room.X + Tolerance) / FontSize : float.PositiveInfinity;
        for (int start = 0; start <= Text.Length;)
        {
            int end = Text.IndexOf('\n', start) is >= 0 and var lineFeed ? lineFeed : Text.Length;
            BreakParagraph(start, end, limit, splitsWords);
            start = end + 1;
        }
    }

    private void BreakParagraph(int start, int end, float limit, bool splitsWords)
    {
        while (WidthOf(start, end) > limit)
        {
            int cut = FindCut(start, end, limit, anyLetter: false);
            if (splitsWords && WidthOf(start, TrimEnd(start, cut)) > limit)
                cut = FindCut(start, cut, limit, anyLetter: true);
            if (cut == end)
                break;
            AddLine(start, TrimEnd(start, cut));
            start = cut;
        }
        AddLine(start, end);
    }

    /// <summary>The last place to end a line that fits, or the first place at all when none does.</summary>
    private int FindCut(int start, int end, float limit, bool anyLetter)
    {
        int cut = end;
        for (int i = start + 1; i < end; i++)
        {
            if (!(anyLetter ? LineBreaks.StartsLetter(Text[i]) : LineBreaks.AllowedBefore(Text, i)))
                continue;
            if (WidthOf(start, TrimEnd(start, i)) > limit)
                return cut == end ? i : cut;
            cut = i;
        }
        return cut;
    }

    private int TrimEnd(int start, int end) => start + Text.AsSpan(start, end - start).TrimEnd(' ').Length;

    private void AddLine(int start, int end)
    {
        float scale = 0;
        foreach (var span in _spans)
        {
            if (span.Start < end && span.End > start)
                scale = Math.Max(scale, span.Scale);
        }
        var line = new TextLine(start, end, WidthOf(start, end), scale > 0 ? scale : 1);
        _lines.Add(line);
        UnitSize = new Vector2(Math.Max(UnitSize.X, line.Width), UnitSize.Y + line.Scale * LineHeight);
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (var span in _spans)
        {
            int from = Math.Max(start, span.Start), length = Math.Min(end, span.End) - from;
            if (length > 0)
                width += span.Scale * (_measurer?.Measure(Text.AsSpan(from, length), span.Bold) ?? length * AverageLetterWidth);
        }
        return width;
    }
}
