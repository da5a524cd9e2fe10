namespace Zorlan.Engine;

public record struct ColorKey(float Time, Color Color) : ITimedKey;

public record struct AlphaKey(float Time, float Alpha) : ITimedKey;

/// <summary>A key of a ramp, which stands at a time.</summary>
internal interface ITimedKey
{
    float Time { get; }
}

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
        var (a, b, share) = Around(ColorKeys, time);
        return Color.Lerp(a.Color, b.Color, share);
    }

    private float AlphaAt(float time)
    {
        var (a, b, share) = Around(AlphaKeys, time);
        return Maths.Lerp(a.Alpha, b.Alpha, share);
    }

    /// <summary>The keys on either side of the time, and how far it is from the first to the second.</summary>
    private static (T From, T To, float Share) Around<T>(T[] keys, float time) where T : struct, ITimedKey
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (a, b) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (a, b, Maths.InverseLerp(a.Time, b.Time, time));
    }
}
