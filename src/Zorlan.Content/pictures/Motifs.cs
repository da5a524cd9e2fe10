/*
 * Composes ready-made drawings from the path and paint words of Pen and the colours of Paints, in
 * coordinates centred on (64, 64) with y growing downward. The + operator strings marks together
 * in painting order, so later parts cover earlier ones and hide the joins between them. SvgWriter
 * puts an outline round Solid and Rope marks, which is why details inside a shape are Flat or
 * Line. Nothing is cached: a property or method builds its Drawing anew on each use.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

/// <summary>The things that turn up in several pictures. Each fills the square.</summary>
internal static class Motifs
{
    public const string ShieldOutline = "M64 10Q86 22 110 22Q114 92 64 119Q14 92 18 22Q42 22 64 10Z";

    public static Drawing Coin => Solid(Circle(64, 64, 52), Gold) + Flat(Circle(64, 63, 37), 0xF2A216)
        + Flat("M42 78L38 48L53 59L64 41L75 59L90 48L86 78Z", Lemon) + Gleam("M25 52Q30 33 48 25");

    /// <summary>
    /// The side wall comes first and the top oval covers its upper edge. Both use radii 50 and 24
    /// and meet at y = 54, so the radii must change together; the wall is 18 units high, from 54 to
    /// 72.
    /// </summary>
    public static Drawing CoinLyingFlat => Solid("M14 54V72A50 24 0 0 0 114 72V54Z", 0xF2A216) + Solid(Oval(64, 54, 50, 24), Gold)
        + Flat(Oval(64, 53, 30, 12), 0xF2A216);

    /// <summary>
    /// The three faces share corners, such as (50, 70) where they all meet, so a corner has to be
    /// moved in every face that uses it.
    /// </summary>
    public static Drawing Brick => Solid("M10 52L50 70V104L10 84Z", 0xCF4B30) + Solid("M50 70L118 44V77L50 104Z", Clay)
        + Solid("M10 52L78 27L118 44L50 70Z", 0xFF9A66) + Flat(Oval(50, 52, 9, 4) + Oval(76, 43, 9, 4), 0xCF4B30);

    public static Drawing Sword => Solid("M64 4L78 22V84H50V22Z", Steel) + Line("M64 20V80", Slate, 3)
        + Rope("M64 92V110", Bark, 10) + Solid(Block(36, 80, 56, 14, 7), Gold) + Solid(Circle(64, 115, 9), Gold);

    public static Drawing CrossedSwords => Sword.Turned(42, 1.05f).Paired;

    public static Drawing Arrow => Rope("M64 30V108", Copper, 7) + Solid("M64 88L80 102V120L64 108L48 120V102Z", Red)
        + Solid("M64 6L82 40L64 33L46 40Z", Steel);

    public static Drawing Flame => Solid(
        "M62 8Q70 34 88 46Q92 38 92 30Q116 62 106 90Q96 119 64 119Q30 119 22 90Q17 66 34 48Q36 60 44 63Q38 30 62 8Z", Orange)
        + Flat("M64 54Q70 72 82 80Q92 108 64 111Q38 108 44 86Q48 78 52 82Q52 66 64 54Z", Lemon);

    /// <summary>
    /// The arm is drawn once, pointing up from the centre, and turned by 0, 60 and so on up to 300
    /// degrees. The hexagon comes last to cover the spot where the six arms meet.
    /// </summary>
    public static Drawing Snowflake => Repeat(6, i => Rope("M64 64V14M50 22L64 34L78 22", Ice, 8).Turned(60 * i))
        + Solid(Polygon(64, 64, 6, 17), White);

    public static Drawing Crown =>
        Solid("M22 98L12 38L42 60L64 24L86 60L116 38L106 98Z", Gold) + Solid(Block(18, 90, 92, 18, 7), Orange)
            + Solid(Circle(14, 36, 8) + Circle(64, 22, 9) + Circle(114, 36, 8), Lemon) + Solid(Polygon(64, 70, 4, 13), Red);

    public static Drawing Skull =>
        Solid("M64 12Q112 12 112 60Q112 82 94 90V108Q94 116 86 116H42Q34 116 34 108V90Q16 82 16 60Q16 12 64 12Z", Cream)
            + Flat(Oval(44, 62, 13, 15) + Oval(84, 62, 13, 15) + "M64 76L72 90H56Z", Outline) + Line("M54 102V115M74 102V115");

    public static Drawing Cup => Rope("M36 28H14Q12 62 42 66", Gold, 8).Paired + Solid("M56 70H72L78 102H50Z", Orange)
        + Solid("M30 14H98Q102 78 64 82Q26 78 30 14Z", Gold) + Solid(Block(34, 98, 60, 20, 6), Bark)
        + Flat(Spikes(65, 44, 5, 18, 8), Cream) + Gleam("M40 26Q39 46 45 58");

    /// <summary>
    /// The left tower is drawn and Paired supplies the right one. The windows are not paired, so
    /// their places are mirrored by hand about x = 64: one spans 22 to 30, the other 98 to 106.
    /// </summary>
    public static Drawing Castle => Line("M64 8V36", width: 5) + Solid("M64 7L92 16L64 26Z", Blue)
        + Solid("M42 34H53V43H59V34H69V43H75V34H86V116H42Z", Steel)
        + Solid("M10 54H20V63H30V54H42V116H10Z", 0xB4C3E0).Paired + Solid("M51 116V94A13 13 0 0 1 77 94V116Z", Wood)
        + Flat(Block(22, 76, 8, 16) + Block(98, 76, 8, 16) + Block(59, 55, 10, 16, 5), Outline);

    public static Drawing Boot => Solid("M38 16H82V66Q114 72 116 100H36Z", Copper) + Solid(Block(32, 96, 88, 16, 7), Bark)
        + Solid(Block(33, 12, 54, 18, 6), Cream) + Solid("M60 66Q30 74 8 36Q26 40 34 38Q54 40 60 66Z", White);

    public static Drawing Padlock => Rope("M40 58V40A24 24 0 0 1 88 40V58", Steel, 13) + Solid(Block(22, 54, 84, 62, 14), Gold)
        + Flat(Circle(64, 78, 10) + Block(59, 80, 10, 22), Outline);

    public static Drawing Target =>
        Solid(Circle(64, 64, 52), Red) + Flat(Circle(64, 63, 37), White) + Flat(Circle(64, 63, 24), Red)
            + Flat(Circle(64, 63, 11), White);

    /// <summary>
    /// The brackets make the turn apply to handle, head and bands together; without them it would
    /// reach the last Line alone.
    /// </summary>
    public static Drawing Hammer => (Rope("M64 40V116", Copper, 14) + Solid(Block(26, 14, 76, 40, 8), Steel)
        + Line("M42 17V51M86 17V51", Slate)).Turned(35, 0.98f);

    /// <summary>
    /// The centre sits at 68 rather than 64 because a five-pointed star reaches 57 up but only
    /// about 46 down (57 times the cosine of 36 degrees). It thus spans about 11 to 114.
    /// </summary>
    public static Drawing Star(int paint = Gold) => Solid(Spikes(64, 68, 5, 57, 31), paint) + Gleam("M33 55L49 52L59 34", 4);

    public static Drawing Bolt(int paint) => Solid("M54 8H98L78 48H104L44 121L56 72H26Z", paint) + Gleam("M59 18L45 50", 4);

    public static Drawing Drop(int paint) =>
        Solid("M64 8Q106 58 106 80A42 40 0 0 1 22 80Q22 58 64 8Z", paint) + Gleam("M37 80Q37 66 48 50", 6);

    public static Drawing Heart(int paint = Red) =>
        Solid("M64 34Q76 10 100 18Q122 28 116 58Q108 88 64 114Q20 88 12 58Q6 28 28 18Q52 10 64 34Z", paint)
            + Gleam("M24 48Q24 32 38 30", 6);

    /// <summary>
    /// The field is the same outline again at 0.76 of its size, so the steel beneath stays visible
    /// as an even-looking rim.
    /// </summary>
    public static Drawing Shield(int paint = Blue) => Solid(ShieldOutline, Steel) + Solid(ShieldOutline, paint).Turned(0, 0.76f)
        + Flat("M64 25Q48 33 31 34Q29 84 64 103Z", White, 0.2f);

    public static Drawing Gem(int paint) =>
        Solid("M36 20H92L118 52L64 114L10 52Z", paint) + Flat("M38 22H64L44 52H13Z", White, 0.45f)
            + Line("M12 52H116M44 52L64 110L84 52L64 22Z", alpha: 0.45f, width: 3);

    public static Drawing Burst(int paint) => Solid(Spikes(64, 64, 10, 57, 35), paint) + Flat(Spikes(64, 64, 8, 33, 19), Lemon)
        + Flat(Circle(64, 64, 11), White);

    public static Drawing Card(int paint) => Solid(Block(26, 12, 76, 104, 12), Cream) + Flat(Block(34, 20, 60, 85, 7), paint);

    public static Drawing UpArrow(int paint) => Solid("M64 10L114 66H84V116H44V66H14Z", paint);

    public static Drawing Disc(int paint) => Solid(Circle(64, 64, 54), paint);

    public static Drawing Cross(int paint) => Solid("M48 14H80V48H114V80H80V114H48V80H14V48H48Z", paint);

    /// <summary>
    /// The pole is 8 wide around x = 30 and so ends at 34, just where the cloth begins. The ball is
    /// added last to cover the top of the pole.
    /// </summary>
    public static Drawing Banner(int paint) => Rope("M30 16V116", Copper, 8)
        + Solid("M34 20Q54 8 72 20T114 20V70Q92 82 72 70T34 70Z", paint) + Solid(Circle(30, 14, 8), Gold);

    /// <summary>A ball that falls toward the lower left, with its tail behind it.</summary>
    public static Drawing Comet(int ball, int tail) =>
        Solid("M22 58L62 20L60 38L118 10L92 66L110 64L72 106Z", tail) + Flat("M34 62L98 30L68 96Z", Lemon)
            + Solid(Circle(47, 82, 34), ball);

    /// <summary>The main thing with a small one at its lower right.</summary>
    public static Drawing Badged(Drawing main, Drawing badge) => main.At(58, 58, 0.88f) + badge.At(94, 94, 0.5f);
}
