namespace Zorlan.Desktop;

/// <summary>Measures text with the same fonts and shaping that draw it.</summary>
public sealed class SkiaTextMeasurer : ITextMeasurer
{
    private const int MaxRemembered = 20_000;

    // Fitting a text measures the same stretches again at every size that it tries.
    private readonly Dictionary<string, float> _regular = [], _bold = [];

    public float Measure(ReadOnlySpan<char> text, bool bold)
    {
        var widths = bold ? _bold : _regular;
        if (widths.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out float width))
            return width;
        if (widths.Count >= MaxRemembered)
            widths.Clear();
        string line = text.ToString();
        return widths[line] = TextShaper.Shape(line, 0, line.Length, [new TextSpan(0, line.Length, null, bold, false, 1)]).Width;
    }
}
