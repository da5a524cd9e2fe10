namespace Zorlan.Engine;

/// <summary>The host's knowledge of its fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line of text at font size 1.</summary>
    float Measure(ReadOnlySpan<char> text, bool bold);
}
