namespace Zorlan.Content;

internal enum MarkKind
{
    /// <summary>A shape with an outline, a shaded side and a lit edge.</summary>
    Solid,

    /// <summary>A plain fill on top of something else.</summary>
    Flat,

    /// <summary>A plain line on top of something else.</summary>
    Line,

    /// <summary>A thick line with an outline of its own.</summary>
    Rope,

    /// <summary>A fill that fades toward its edge.</summary>
    Haze,
}

/// <summary>One stroke of the pen: an SVG path and how it is painted.</summary>
internal readonly record struct Mark(MarkKind Kind, string Path, Color Color, float Width = 0)
{
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    /// <summary>A path, in the finished picture's space, outside which the mark does not show.</summary>
    public string? Window { get; init; }
}
