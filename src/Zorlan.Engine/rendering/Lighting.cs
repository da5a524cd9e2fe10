namespace Zorlan.Engine;

/// <summary>
/// The light of a place: one warm sun that casts the shadows, a cool sky, light thrown up by the ground, and a rim.
/// </summary>
public sealed class Lighting : Asset
{
    /// <summary>A bright day, used wherever no other lighting is given. Open level ground shows about its own colour.</summary>
    public static Lighting Day { get; } = new() { Name = "Day" };

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.52f, -0.78f, 0.34f);

    public Color Sun { get; init; } = new(0.42f, 0.35f, 0.2f);

    public Color Sky { get; init; } = new(0.66f, 0.71f, 0.85f);

    public Color Ground { get; init; } = new(0.62f, 0.57f, 0.6f);

    public Color Rim { get; init; } = new(0.3f, 0.32f, 0.36f);

    /// <summary>The haze of the distance. Its alpha is its strength at <see cref="FogEnd"/>; there is none by default.</summary>
    public Color Fog { get; init; }

    public float FogStart { get; init; } = 60;

    public float FogEnd { get; init; } = 160;

    /// <summary>How far from the camera shadows reach at most.</summary>
    public float ShadowDistance { get; init; } = 130;
}
