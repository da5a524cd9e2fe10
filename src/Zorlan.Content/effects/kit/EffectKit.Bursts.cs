/*
 * Makes the particle styles that burst once, from which the effect classes mix explosions, dust,
 * debris and flashes. Smoke, Scatter, Shock and Stain are the bases, and several other makers copy
 * one of them and change a few values using with. Explosion combines them into a list of placed
 * layers that callers can spread into a larger effect. Adjust a style before calling Raised or At,
 * because those return an EffectLayer, which no longer has the style's properties itself. A count
 * of 0 gives no burst, which the stream makers use before they set a rate.
 */
namespace Zorlan.Content;

// Layers that go off once.
internal static partial class EffectKit
{
    /// <summary>
    /// Smoke uses this both as drag and as a factor of the starting speed. Under drag proportional
    /// to speed a puff coasts speed / drag, so the two cancel and leave the reach: for a reach of 2
    /// the speed is about 10, and 10 / 5 = 2.
    /// </summary>
    private const float SmokeDrag = 5;

    /// <summary>
    /// The colour of a fireball over its life, from nearly white through yellow and orange to a
    /// dull dark red. Blaze lays it over white particles, so these colours show unaltered.
    /// </summary>
    private static readonly Gradient Cooling = Gradient.Of(
        (0, Color.Hex(0xFFFBD0)), (0.2f, Hues.Lemon), (0.4f, Hues.Amber), (0.62f, Hues.Ember), (0.9f, Color.Hex(0x6A3A40)));

    /// <summary>
    /// Size over life: a puff starts at 0.4, is full at a fifth of its life and ends at 0, so it
    /// disappears by shrinking and needs no transparency. Flames and Rising use it too.
    /// </summary>
    private static readonly Curve Billow = Curve.Smooth((0, 0.4f), (0.2f, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>Fire, smoke, sparks, a shock wave and a burnt patch that fill the radius.</summary>
    public static EffectLayer[] Explosion(float radius) =>
    [
        Stain(Hues.Char.WithAlpha(0.6f), radius * 0.8f),
        Shock(Hues.Lemon, radius),
        Flash(Hues.Lemon, radius * 2.1f).Raised(radius * 0.45f),
        (Blaze(5 + (int)(radius * 3), 0.6f + radius * 0.42f, radius * 0.7f) with { Life = About(0.45f + radius * 0.1f) })
            .Raised(0.3f),
        (Smoke(Hues.Ash, 1 + (int)(radius * 2), 0.4f + radius * 0.3f, radius * 0.6f) with
        {
            Delay = 0.3f, Life = About(0.5f + radius * 0.15f), Gravity = -12,
        }).Raised(radius * 0.4f),
        Sparks(Hues.Amber, 4 + (int)(radius * 3), radius * 1.3f).Raised(0.3f),
    ];

    /// <summary>Round puffs that billow out to about the reach.</summary>
    public static ParticleStyle Smoke(Color color, int count, float size, float reach) => new()
    {
        Burst = count, Life = (0.45f, 0.75f), Size = About(size), Speed = About(reach * SmokeDrag), Drag = SmokeDrag,
        Gravity = -3,
        Shape = EmitShape.Dome(reach / 4), Mesh = EffectMeshes.Puff, Color = color, SecondColor = color.Lighter(0.3f),
        SizeOverLife = Billow,
    };

    /// <summary>Puffs that roll outward along the ground.</summary>
    public static ParticleStyle DustRing(Color color, int count, float size, float reach) =>
        Smoke(color, count, size, reach * 0.65f) with { Shape = EvenRing(reach * 0.35f, count), Life = (0.42f, 0.62f) };

    /// <summary>
    /// Smoke that glows and cools. The stronger negative gravity, -7 against -3, makes it rise
    /// faster than plain smoke.
    /// </summary>
    public static ParticleStyle Blaze(int count, float size, float reach) =>
        Smoke(Color.White, count, size, reach) with { Mesh = EffectMeshes.Blaze, ColorOverLife = Cooling, Life = (0.35f, 0.65f),
            Gravity = -7 };

    /// <summary>
    /// The factor 5 against a drag of 4 allows for the short life. Under drag proportional to
    /// speed, a spark of 0.45 s covers 5 / 4 * (1 - e^-1.8), about 1.04 of the reach, and one of
    /// 0.25 s about 0.8.
    /// </summary>
    public static ParticleStyle Sparks(Color color, int count, float reach) => new()
    {
        Burst = count, Life = (0.25f, 0.45f), Size = (0.14f, 0.24f), Speed = About(reach * 5), Drag = 4, Gravity = 8,
        Stretch = 0.07f,
        Shape = EmitShape.Dome(0.2f), Facing = ParticleFacing.Stretched, Sprite = EffectSprites.Streak,
        Color = color, SecondColor = color.Lighter(0.7f),
    };

    /// <summary>Little pictures thrown out in all directions.</summary>
    public static ParticleStyle Scatter(Sprite sprite, Color color, int count, float size, float reach) => new()
    {
        Burst = count, Life = (0.5f, 0.85f), Size = About(size), Speed = About(reach * 4), Drag = 4, Gravity = -1,
        Spin = (-120, 120),
        Shape = EmitShape.Dome(0.3f), Sprite = sprite, Color = color, SecondColor = color.Lighter(0.4f),
        SizeOverLife = Billow, OpacityOverLife = Lifelines.Steady,
    };

    /// <summary>Solid pieces that fly up, bounce and dwindle.</summary>
    public static ParticleStyle Debris(Mesh mesh, Color color, int count, float size, float speed) => new()
    {
        Burst = count, Life = (0.9f, 1.4f), Size = About(size * 1.2f), Speed = About(speed), Gravity = 22, Bounce = 0.4f,
        Rotation = AnyAngle, Spin = (-600, 600), Shape = EmitShape.Cone(45, size), Mesh = mesh,
        Color = color, SecondColor = color.Darker(0.2f), SizeOverLife = Lifelines.Shrink,
    };

    /// <summary>
    /// Here size is the full width of the picture and not a radius, which is why Explosion passes
    /// radius * 2.1.
    /// </summary>
    public static ParticleStyle Flash(Color color, float size) => new()
    {
        Burst = 1, Life = 0.16f, Size = size, Rotation = AnyAngle, Sprite = EffectSprites.Bang, Color = color.Lighter(0.5f),
        SizeOverLife = Lifelines.Grow,
    };

    /// <summary>A ring that runs out along the ground to the radius.</summary>
    public static ParticleStyle Shock(Color color, float radius) => new()
    {
        Burst = 1, Life = 0.3f + radius * 0.04f, Size = radius * 2.1f, Facing = ParticleFacing.Ground,
        Sprite = EffectSprites.Ring,
        Color = color, SizeOverLife = Lifelines.Grow,
    };

    /// <summary>
    /// Doubles the radius because Size is a width. In an effect registered with Once, its life of
    /// 1.4 s asks for 1.4 - 0.5 = 0.9 s, often the longest demand in the mix.
    /// </summary>
    public static ParticleStyle Stain(Color color, float radius) => new()
    {
        Burst = 1, Life = 1.4f, Size = radius * 2, Rotation = AnyAngle, Facing = ParticleFacing.Ground,
        Sprite = EffectSprites.Splat,
        Color = color,
    };

    public static ParticleStyle Cracks(float radius) =>
        Stain(Hues.Char.WithAlpha(0.65f), radius) with { Sprite = EffectSprites.Cracks };

    /// <summary>
    /// A single pair is gone after 0.1 s. For a longer flicker the caller adds a rate and a
    /// duration, as the fireball hit does with 20 per second for 0.25 s.
    /// </summary>
    public static ParticleStyle Crackle(float size) => new()
    {
        Burst = 2, Life = 0.1f, Size = About(size), Rotation = AnyAngle, Sprite = EffectSprites.Lightning,
        Color = Hues.Lightning, SecondColor = Color.White,
    };

    /// <summary>A picture that springs up and floats away, to say what has been won.</summary>
    public static ParticleStyle Emblem(Sprite sprite, float size) => new()
    {
        Burst = 1, Life = 1.3f, Size = size, Speed = 4, Drag = 2.5f, Shape = EmitShape.Disc(0), Sprite = sprite,
        SizeOverLife = Curve.Smooth((0, 0), (0.15f, 1.2f), (0.3f, 1), (0.8f, 1), (1, 0)), OpacityOverLife = Lifelines.Steady,
    };

    /// <summary>
    /// Scatter drifts slightly upward with gravity -1; the 5 here makes the stars fall, and the
    /// longer life gives them time to do so.
    /// </summary>
    public static ParticleStyle Confetti(int count, float reach) =>
        Scatter(EffectSprites.Star, Color.White, count, 0.65f, reach) with
        {
            Palette = [Hues.Lemon, Hues.Amber, Hues.Mint, Hues.Rose, Color.White], Life = (0.7f, 1.2f), Gravity = 5,
        };
}
