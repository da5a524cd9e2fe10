namespace Zorlan.Content;

/// <summary>What the kit's boxes are made of. Vary one with <c>with</c>.</summary>
public static class Surfaces
{
    public const float Stroke = 5;

    /// <summary>The body of a popup.</summary>
    public static BoxStyle Window { get; } = new()
    {
        Radius = 48,
        Top = Color.Hex(0x4C93F7),
        Bottom = Color.Hex(0x2E62D6),
        Outline = Ink.Outline,
        OutlineWidth = 7,
        Highlight = Color.Hex(0x9AD5FF),
        HighlightHeight = 8,
        Lip = Color.Hex(0x1E429F),
        LipHeight = 16,
        Shadow = Ink.Shadow,
        ShadowOffset = 16,
        ShadowBlur = 18,
    };

    /// <summary>A dark hollow in a window or a screen, for lists and slots.</summary>
    public static BoxStyle Well { get; } = new()
    {
        Radius = 30,
        Top = Color.Hex(0x0D1B5C, 0.62f),
        Bottom = Color.Hex(0x12277A, 0.52f),
        Highlight = Color.Hex(0x060B26, 0.3f),
        HighlightHeight = 7,
    };

    /// <summary>A light sheet for long text in <see cref="Ink.Dark"/>.</summary>
    public static BoxStyle Paper { get; } = new()
    {
        Radius = 30,
        Top = Color.White,
        Bottom = Color.Hex(0xE6EFFF),
        Outline = Ink.Outline,
        OutlineWidth = Stroke,
        Lip = Color.Hex(0xB5C8EC),
        LipHeight = 8,
    };

    /// <summary>The dark capsule under a number. It reads on any background, the battlefield included.</summary>
    public static BoxStyle Capsule { get; } = new()
    {
        Radius = 200,
        Top = Color.Hex(0x111C4E, 0.94f),
        Bottom = Color.Hex(0x21398C, 0.94f),
        Outline = Ink.Outline,
        OutlineWidth = 4,
        Lip = Color.Hex(0x4B78DC),
        LipHeight = 3,
    };

    /// <summary>A raised tile: a list row, an offer, a slot with something in it.</summary>
    public static BoxStyle Raised(Tone tone) => new()
    {
        Radius = 30,
        Top = Color.Lerp(tone.Main, tone.Light, 0.5f),
        Bottom = tone.Main,
        Outline = Ink.Outline,
        OutlineWidth = Stroke,
        Highlight = tone.Light.Lighter(0.3f),
        HighlightHeight = 6,
        Lip = tone.Dark,
        LipHeight = 10,
        Shadow = Ink.Shadow,
        ShadowOffset = 7,
        ShadowBlur = 5,
    };

    /// <summary>Glossy: the face of a button, a badge, the fill of a bar.</summary>
    public static BoxStyle Candy(Tone tone) => new()
    {
        Radius = 200,
        Top = tone.Light,
        Bottom = tone.Main,
        Outline = Ink.Outline,
        OutlineWidth = 4,
        Highlight = tone.Light.Lighter(0.6f),
        HighlightHeight = 4,
        Gloss = 0.2f,
    };

    /// <summary>One colour and nothing else. In white it can be tinted by the game.</summary>
    public static BoxStyle Plain(Color color, float radius = 0) => new() { Radius = radius, Top = color, Bottom = color };
}
