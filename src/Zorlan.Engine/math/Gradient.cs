namespace Zorlan.Engine;

public record struct ColorKey(float Time, Color Color);

public record struct AlphaKey(float Time, float Alpha);

/// <summary>
/// A colour ramp with separate keys for colour and alpha, each in time order and held constant outside its keys.
/// </summary>
public sealed class Gradient
{
    public ColorKey[] ColorKeys { get; set; } = [new(0, Color.White)];
    public AlphaKey[] AlphaKeys { get; set; } = [new(0, 1)];

    /// <summary>The colours at even distances from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) =>
        Of([.. colors.Select((color, i) => (i / MathF.Max(colors.Length - 1, 1), color))]);

    public static Gradient Of(params (float Time, Color Color)[] stops) => new()
    {
        ColorKeys = [.. stops.Select(stop => new ColorKey(stop.Time, stop.Color))],
        AlphaKeys = [.. stops.Select(stop => new AlphaKey(stop.Time, stop.Color.A))],
    };

    public Color Evaluate(float time) => ColorAt(time).WithAlpha(AlphaAt(time));

    private Color ColorAt(float time)
    {
        var next = 0;
        while (next < ColorKeys.Length - 1 && ColorKeys[next].Time < time)
            next++;
        var (a, b) = (ColorKeys[Math.Max(next - 1, 0)], ColorKeys[next]);
        return Color.Lerp(a.Color, b.Color, Maths.InverseLerp(a.Time, b.Time, time));
    }

    private float AlphaAt(float time)
    {
        var next = 0;
        while (next < AlphaKeys.Length - 1 && AlphaKeys[next].Time < time)
            next++;
        var (a, b) = (AlphaKeys[Math.Max(next - 1, 0)], AlphaKeys[next]);
        return Maths.Lerp(a.Alpha, b.Alpha, Maths.InverseLerp(a.Time, b.Time, time));
    }
}
