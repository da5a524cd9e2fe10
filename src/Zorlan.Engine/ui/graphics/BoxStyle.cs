namespace Zorlan.Engine;

/// <summary>The look of a <see cref="Box"/>. Lengths are canvas units, and all but the shadow lies inside the rect.</summary>
public sealed record BoxStyle : IShared
{
    public static readonly BoxStyle Plain = new();

    /// <summary>The corner radius. Anything above half the shorter side makes a pill.</summary>
    public float Radius { get; init; }

    public Color Top { get; init; } = Color.White;

    /// <summary>The colour that the face fades to. Without one it is flat.</summary>
    public Color? Bottom { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The light edge along the top of the face.</summary>
    public Color Highlight { get; init; }

    public float HighlightHeight { get; init; }

    /// <summary>The opacity of a white sheen over the upper half of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>The band under the face that makes the box look thick.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far below the box its shadow lies.</summary>
    public float ShadowOffset { get; init; }

    public float ShadowBlur { get; init; }
}
