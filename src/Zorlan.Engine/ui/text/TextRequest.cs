namespace Zorlan.Engine;

/// <summary>All that decides how a text is broken into lines and how large it is set.</summary>
public readonly record struct TextRequest(
    string Text, float FontSize, float MinFontSize, Vector2 Room, bool Wrap = false, bool RichText = true, bool Bold = false);
