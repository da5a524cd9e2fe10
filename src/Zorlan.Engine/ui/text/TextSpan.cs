namespace Zorlan.Engine;

/// <summary>A stretch of text with one format.</summary>
/// <param name="Color">The colour that replaces the label's, if any.</param>
/// <param name="Scale">The size relative to the label's font size.</param>
public readonly record struct TextSpan(int Start, int End, Color? Color, bool Bold, bool Italic, float Scale);
