namespace Zorlan.Engine;

/// <summary>One line of a <see cref="TextBlock"/>.</summary>
/// <param name="Width">The width at font size 1.</param>
/// <param name="Scale">The scale of the largest span in the line.</param>
public readonly record struct TextLine(int Start, int End, float Width, float Scale);
