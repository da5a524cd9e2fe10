namespace Zorlan.Engine;

/// <summary>The look of a <see cref="Label"/>. Lengths are fractions of the font size, so a style suits any size.</summary>
public sealed record TextStyle : IShared
{
    public static readonly TextStyle Flat = new();

    public static readonly TextStyle Outlined = new()
    {
        Outline = new Color(0.07f, 0.09f, 0.2f, 1),
        OutlineWidth = 0.09f,
        Shadow = new Color(0.07f, 0.09f, 0.2f, 1),
        ShadowOffset = 0.07f,
    };

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far below the letters their shadow lies.</summary>
    public float ShadowOffset { get; init; }

    /// <summary>With <see cref="Bottom"/>, a gradient down each line that is multiplied with the colour of the text.</summary>
    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;

    /// <summary>Thickens the letters, which are heavy to begin with.</summary>
    public bool Bold { get; init; }
}
