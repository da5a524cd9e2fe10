namespace Zorlan.Content;

/// <summary>The colours of outlines and of text that is not white.</summary>
public static class Ink
{
    public static Color Outline { get; } = Color.Hex(Paints.Outline);
    public static Color Shadow { get; } = Color.Hex(0x060B26, 0.4f);

    /// <summary>What lies over the game behind a popup.</summary>
    public static Color Shade { get; } = Color.Hex(0x070D2B, 0.78f);

    public static Color Gold { get; } = Color.Hex(0xFFDD4A);

    /// <summary>Captions and hints on blue.</summary>
    public static Color Soft { get; } = Color.Hex(0xC4E2FF);

    public static Color Good { get; } = Color.Hex(0xA2F55A);
    public static Color Bad { get; } = Color.Hex(0xFF7A6E);

    /// <summary>Flat text on paper.</summary>
    public static Color Dark { get; } = Color.Hex(0x33406B);
}
