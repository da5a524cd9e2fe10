namespace Zorlan.Content;

// Layers that go on until they are stopped.
internal static partial class EffectKit
{
    private static readonly Gradient Burning = Gradient.Of((0, Hues.Lemon), (0.35f, Hues.Amber), (0.7f, Hues.Ember),
        (1, Color.Hex(0xD8301E)));

    /// <summary>Tongues of fire over a disc.</summary>
    public static ParticleStyle Flames(float size, float radius) => new()
    {
        Rate = 16 + 14 * radius * radius, Loops = true, Life = (0.35f, 0.55f), Size = About(size * 1.2f),
        Speed = About(size * 2.4f),
        Rotation = (-12, 12), Shape = EmitShape.Cone(8, radius), Sprite = EffectSprites.Flame, ColorOverLife = Burning,
        SizeOverLife = Billow, OpacityOverLife = Lifelines.Steady,
    };

    public static ParticleStyle Plume(float size) => Smoke(Hues.Ash, 0, size, 0) with
    {
        Rate = 4, Loops = true, Life = (1.1f, 1.5f), Speed = About(size * 2.6f), Drag = 0, Gravity = 0, Drift = new(0.4f, 0, 0),
        Shape = EmitShape.Cone(14, size / 4),
    };

    /// <summary>Little pictures that float up from a disc.</summary>
    public static ParticleStyle Rising(Sprite sprite, Color color, float size, float radius, float rate) => new()
    {
        Burst = 1, Rate = rate, Loops = true, Life = (0.5f, 0.8f), Size = About(size), Speed = (1.4f, 2.2f),
        Shape = EmitShape.Disc(radius),
        Sprite = sprite, Color = color, SizeOverLife = Billow, OpacityOverLife = Lifelines.Steady,
    };

    public static ParticleStyle Glitter(Color color, float radius, float rate) =>
        Rising(EffectSprites.Spark, color.Lighter(0.5f), 0.55f, radius, rate) with { Speed = 0.4f,
            Shape = EmitShape.Dome(radius) };

    /// <summary>The sparks of a burning fuse.</summary>
    public static ParticleStyle Fizz() => Scatter(EffectSprites.Spark, Hues.Amber, 0, 0.4f, 0.4f) with
    {
        Rate = 14, Loops = true, Life = 0.3f, Shape = EmitShape.Point,
    };

    /// <summary>Pictures that circle the emitter and stay with it.</summary>
    public static ParticleStyle Orbit(Sprite sprite, Color color, float size, float radius, float rate) => new()
    {
        Burst = 1, Rate = rate, Loops = true, Life = 0.7f, Size = size, Shape = EmitShape.Ring(radius), Swirl = 330, Local = true,
        Sprite = sprite, Color = color, SizeOverLife = Lifelines.Swell, OpacityOverLife = Lifelines.Steady,
    };

    /// <summary>A ring on the ground that runs out again and again, and stays with its emitter.</summary>
    public static ParticleStyle Ripples(Color color, float radius, float period) =>
        Shock(color, radius) with { Loops = true, Duration = period, Life = Math.Min(period, 1), Local = true };

    /// <summary>Little pictures left along the way of something that flies.</summary>
    public static ParticleStyle Shedding(Sprite sprite, Color color, float size) =>
        Scatter(sprite, color, 0, size, 0.15f) with { RatePerUnit = 2, Loops = true, Life = 0.3f, Shape = EmitShape.Point };

    public static EffectLayer FireTail(float size) =>
        (Blaze(0, size, size * 0.3f) with { RatePerUnit = 5 / size, Loops = true, Life = (0.25f, 0.45f) }).Raised(0);

    /// <summary>Pictures that pelt a disc from the sky and end at the ground.</summary>
    public static EffectLayer Downpour(Sprite sprite, Color color, float size, float radius, float rate)
    {
        const float Seconds = 0.35f;
        var sky = new Vector3(-2.5f, 9, -1);
        var style = new ParticleStyle
        {
            Rate = rate, Loops = true, Life = Seconds, Size = size, Drift = -sky / Seconds, Stretch = 0.03f,
            Shape = EmitShape.Disc(radius),
            Facing = ParticleFacing.Stretched, Sprite = sprite, Color = color, OpacityOverLife = Curve.Linear((0, 0), (0.25f, 1)),
        };
        return new(style, sky);
    }

    /// <summary>Turns a burst into a steady patter all over a disc.</summary>
    public static ParticleStyle Over(this ParticleStyle burst, float radius, float rate) =>
        burst with { Burst = 0, Rate = rate, Loops = true, Shape = EmitShape.Cone(30, radius) };
}
