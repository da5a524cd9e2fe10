/*
 * Draws the pictures that particle styles use, from vector paths on a canvas 128 units wide with
 * its centre at 64, 64. Each property draws its sprite on first use and keeps it in its backing
 * field, so later reads return the same sprite. Shapes are added up from back to front, and round
 * patterns repeat one part turned about the centre. Edged and Stroked add the dark rim, and Draw
 * turns the result into a named sprite.
 */
using System.Runtime.CompilerServices;
using static Zorlan.Content.Paints;
using static Zorlan.Content.Pen;

namespace Zorlan.Content;

/// <summary>The pictures of the effects. They are white, to be tinted.</summary>
internal static class EffectSprites
{
    /// <summary>
    /// A neutral grey, so that a multiplying tint gives the rim its own hue at 112 / 255, about 44
    /// percent of the brightness.
    /// </summary>
    private const int Shadow = 0x707070;

    public static Sprite Spark => field ??= Draw(Twinkle(64, 64, 62) + Flat(Circle(64, 64, 17), White));

    public static Sprite Star => field ??= Draw(Edged(Spikes(64, 66, 5, 56, 27)));

    public static Sprite Bang => field ??= Draw(Flat(Spikes(64, 64, 9, 62, 30), White));

    public static Sprite Plus => field ??= Draw(Edged("M46 12H82V46H116V82H82V116H46V82H12V46H46Z"));

    public static Sprite Chevron => field ??= Draw(Edged("M64 18L116 66V108L64 60L12 108V66Z"));

    public static Sprite Flame => field ??= Draw(Flat("M66 2C72 32 104 48 104 84A40 40 0 0 1 24 84C24 54 56 40 66 2Z", White));

    public static Sprite Bubble => field ??= Draw(Flat(Circle(64, 64, 52), White, 0.35f) + Line(Circle(64, 64, 52), White, 12)
        + Flat(Circle(46, 44, 12), White));

    public static Sprite Snowflake => field ??= Draw(Repeat(6, i => Line("M64 64V8M46 18L64 34L82 18", White, 9).Turned(60 * i)));

    /// <summary>
    /// Turns of 0, 115 and 230 degrees leave a last gap of 130, so the bolts do not form a regular
    /// star.
    /// </summary>
    public static Sprite Lightning => field ??= Draw(Repeat(3, i => Line("M64 64L52 44L74 32L58 6", White, 6).Turned(i * 115)));

    public static Sprite Streak => field ??= Draw(Flat("M64 0Q150 24 64 128Q-22 24 64 0Z", White));

    public static Sprite Ray =>
        field ??= Draw(Flat(Block(4, 0, 120, 128, 3), White, 0.35f) + Flat(Block(30, 0, 68, 128, 3), White));

    /// <summary>An arrow in its own colours, tip up.</summary>
    public static Sprite Arrow => field ??= Draw(Line("M64 24V122", Bark, 8) + Edged("M64 3L78 32H50Z")
        + Flat("M64 88L80 108V127L64 114L48 127V108Z", Cream));

    /// <summary>
    /// The outer line ends at 58 + 3.5 = 61.5 of 64. Shock draws the picture radius * 2.1 wide,
    /// which puts this rim at 1.05 * 61.5 / 64, about 1.01 of the radius.
    /// </summary>
    public static Sprite Ring => field ??= Draw(Line(Circle(64, 64, 52), White, 16, 0.3f) + Line(Circle(64, 64, 58), White, 7));

    /// <summary>The tip of a stroke.</summary>
    public static Sprite Nib => field ??= Draw(Haze(Circle(64, 64, 64), White) + Flat(Circle(64, 64, 24), White)
        + Line(Circle(64, 64, 40), White, 7));

    public static Sprite Dial => field ??= Draw(Stroked(Circle(64, 64, 55), 12));

    /// <summary>
    /// The remainders vary the seven lobes so that the blot looks uneven: their tips lie at 44 - 26
    /// = 18, 41 - 30 = 11 or 38 - 34 = 4 from the edge, all inside the canvas.
    /// </summary>
    public static Sprite Splat => field ??= Draw(Haze(Circle(64, 64, 64), White)
        + Repeat(7, i => Flat(Oval(64, 44 - i % 3 * 3, 17 - i % 2 * 5, 26 + i % 3 * 4), White, 0.28f).Turned(i * 52)));

    /// <summary>
    /// Seven cracks 51 degrees apart nearly close the circle, at scales of 1, 0.86 and 0.72 in
    /// turn.
    /// </summary>
    public static Sprite Cracks => field ??= Draw(Repeat(7,
        i => Flat("M60 64L56 42L66 30L62 2L72 31L63 43L68 64Z", White).Turned(i * 51, 1 - i % 3 * 0.14f)));

    /// <summary>
    /// Smaller, fainter blades sit 70 degrees behind the large ones. Both sets repeat every 120
    /// degrees, and Blades in UnitEffects counts on that for its start angle.
    /// </summary>
    public static Sprite Whirl =>
        field ??= Draw(Repeat(3, i => Flat("M64 2A62 62 0 0 1 124 80C112 44 88 26 52 30Z", White).Turned(120 * i)
        + Flat("M64 2A62 62 0 0 1 124 80C112 44 88 26 52 30Z", White, 0.6f).Turned(120 * i + 70, 0.55f)));

    public static Sprite Slash => field ??= Draw(Flat("M4 56A64 64 0 0 1 124 56C96 26 32 26 4 56Z", White));

    /// <summary>The edge of an area: a faint disc in a firm line.</summary>
    public static Sprite Area => field ??= Draw(Flat(Circle(64, 64, 62), White, 0.2f) + Line(Circle(64, 64, 55), White, 7, 0.3f)
        + Stroked(Circle(64, 64, 60.5f), 4));

    public static Sprite Sights => field ??= Draw(Stroked(Circle(64, 64, 13), 4.5f)
        + Repeat(4, i => (Stroked("M57 16H71L64 31Z", 3) + Flat("M57 16H71L64 31Z", White)
            + Stroked("M81 27A41 41 0 0 1 101 47", 3)).Turned(90 * i)));

    /// <summary>
    /// Has its own green, so a tint other than white would change it.
    /// </summary>
    public static Sprite Seat => field ??= Draw(Flat(Circle(64, 64, 56), Green) + Line(Circle(64, 64, 56), White, 11)
        + Line("M64 38V90M38 64H90", White, 17));

    // A darker edge keeps a tinted picture readable on ground of the same colour.
    private static Drawing Edged(string path) => Line(path, Shadow, 12) + Flat(path, White);

    /// <summary>
    /// The rim adds 1.25 on each side, which must still fit the canvas: Area's circle reaches 60.5
    /// + 6.5 / 2 = 63.75 of 64.
    /// </summary>
    private static Drawing Stroked(string path, float width) => Line(path, Shadow, width + 2.5f) + Line(path, White, width);

    /// <summary>
    /// The compiler fills in the name of the calling property, so Spark becomes "EffectSpark", and
    /// renaming a property renames its sprite.
    /// </summary>
    private static Sprite Draw(Drawing drawing, [CallerMemberName] string name = "") => drawing.ToSprite($"Effect{name}");
}
