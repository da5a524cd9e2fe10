/*
 * Draws the pictures for menus, buttons and hints, and the game's logo. The icons go through Icon
 * on the usual 128 by 128 square, while the logo calls Picture itself because it needs a canvas of
 * 440 by 250. Several are plain white so that the interface can tint them, and several are one
 * motif turned or recoloured, so a change to that motif shows in all of them. Private helpers
 * supply the question mark, the wedge for one beam of light and the strokes of the logo's name.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

internal static partial class Icons
{
    /// <summary>
    /// The awning strips are 22 wide and placed 22 apart, centred at x 20, 42, 64, 86 and 108, so
    /// they touch without a gap. Even ones are red, which puts red at both ends. The arc's radius
    /// of 11 is half a strip, giving a round lower edge.
    /// </summary>
    public static Sprite Shop => Icon(() => Solid(Block(20, 50, 88, 66, 5), Copper) + Flat(Block(30, 62, 68, 32), Outline, 0.7f)
        + Motifs.Coin.At(64, 84, 0.3f) + Solid(Block(14, 94, 100, 22, 5), Wood)
        + Repeat(5, i => Solid("M53 16H75V52A11 11 0 0 1 53 52Z", i % 2 == 0 ? Red : White).At(20 + 22 * i, 64)));

    /// <summary>
    /// The tick and its line are drawn once around y 64 and then moved as a pair to the rows at 43,
    /// 63 and 83.
    /// </summary>
    public static Sprite Season => Icon(() => Solid(Block(24, 18, 80, 94), Cream) + Solid(Block(14, 10, 100, 18, 9), Sand)
        + Solid(Block(14, 100, 100, 18, 9), Sand)
        + Repeat(3, i => (Line("M34 64L40 70L50 58", Pine, 5) + Line("M60 65H92", Wood, 6)).At(64, 43 + 20 * i)));

    /// <summary>
    /// Top and height of each step add up to 116 (80 + 36, 90 + 26, 62 + 54), so the three stand on
    /// one floor. Change both numbers together.
    /// </summary>
    public static Sprite Leaderboard => Icon(() => Solid(Block(10, 80, 38, 36), Steel) + Solid(Block(80, 90, 38, 26), Copper)
        + Solid(Block(44, 62, 40, 54), Gold) + Line("M58 80L66 75V102", Bark, 6) + Motifs.Star().At(64, 32, 0.48f));

    public static Sprite Castle => Icon(() => Motifs.Castle);

    public static Sprite Hammer => Icon(() => Motifs.Hammer);

    public static Sprite Crown => Icon(() => Motifs.Crown);

    public static Sprite Raid =>
        Icon(() => Motifs.Flame.At(88, 42, 0.6f) + Motifs.Castle.At(58, 70, 0.86f) + Motifs.Flame.At(98, 98, 0.38f));

    /// <summary>
    /// The folds run at x 46 and 82, where the outline has its corners; the darker middle panel
    /// uses the same two values.
    /// </summary>
    public static Sprite Map => Icon(() => Solid("M10 26L46 14L82 26L118 14V102L82 114L46 102L10 114Z", Sand)
        + Flat("M46 16L82 28V112L46 100Z", Wood, 0.22f) + Line("M26 92L32 82M41 73L51 70M62 72L72 70M81 63L85 58", Bark, 5)
        + Line("M84 34L102 52M102 34L84 52", Red, 8));

    /// <summary>
    /// The two needle halves share the edge from 51 to 77 at y 64 and are turned as one, so they
    /// stay in line.
    /// </summary>
    public static Sprite Compass => Icon(() => Motifs.Disc(Gold) + Solid(Circle(64, 64, 41), Cream)
        + (Solid("M64 26L77 64H51Z", Red) + Solid("M64 102L77 64H51Z", Blue)).Turned(35));

    /// <summary>
    /// The hole is a navy disc laid over the cog, not an opening, so it stays navy on any
    /// background.
    /// </summary>
    public static Sprite Settings => Icon(() => Solid(Cog(64, 64, 8, 56, 41), Steel) + Solid(Circle(64, 64, 18), Navy));

    public static Sprite Sound =>
        Icon(() => Solid("M12 46H36L66 18V110L36 82H12Z", White) + Rope("M82 48Q92 64 82 80M98 30Q124 64 98 98", White, 8));

    public static Sprite Music => Icon(() => Solid("M42 26L112 10V88A19 16 0 1 1 99 73V40L55 50V100A21 17 0 1 1 42 85Z", White));

    public static Sprite Haptics => Icon(() => Solid(Block(38, 12, 52, 104, 11), White) + Flat(Block(46, 24, 36, 70), Blue)
        + Rope("M22 40L12 52L22 64L12 76L22 88", White, 5).Paired);

    /// <summary>
    /// The same white cross as Plus; an eighth of a turn makes it an X.
    /// </summary>
    public static Sprite Close => Icon(() => Motifs.Cross(White).Turned(45));

    public static Sprite Plus => Icon(() => Motifs.Cross(White));

    public static Sprite Check => Icon(() => Solid("M10 68L30 48L50 68L98 18L118 38L50 108Z", Green));

    public static Sprite Lock => Icon(() => Motifs.Padlock);

    /// <summary>
    /// The second stroke is only 0.1 long, so its width of 17 shows as a dot, the dot of the "i".
    /// </summary>
    public static Sprite Info => Icon(() => Motifs.Disc(Blue) + Rope("M64 60V94", White, 15) + Rope("M64 34V34.1", White, 17));

    public static Sprite Question => Icon(() => QuestionMark);

    public static Sprite Exclamation =>
        Icon(() => Motifs.Disc(Red) + Rope("M64 32V66", White, 15) + Rope("M64 94V94.1", White, 16));

    public static Sprite Advert => Icon(() => Solid(Block(10, 24, 108, 80, 16), White) + Flat(Block(20, 34, 88, 57, 9), Violet)
        + Solid("M51 43L85 63L51 83Z", White));

    public static Sprite Clock =>
        Icon(() => Rope("M64 24V12M54 11H74", Steel, 8) + Solid(Circle(64, 72, 47), Blue) + Solid(Circle(64, 72, 35), White)
            + Line("M64 50V72L79 81", width: 7));

    public static Sprite FastForward => Icon(() => Solid("M62 26L118 64L62 102Z", White) + Solid("M14 26L70 64L14 102Z", White));

    /// <summary>
    /// The motif points up, so -90 makes it point left, while Arrow turns it by 90 to point right.
    /// </summary>
    public static Sprite Back => Icon(() => Motifs.UpArrow(White).Turned(-90));

    /// <summary>White, to be tinted. It points right.</summary>
    public static Sprite Arrow => Icon(() => Motifs.UpArrow(White).Turned(90));

    /// <summary>White, to be tinted. It points right.</summary>
    public static Sprite Chevron => Icon(() => Rope("M46 22L88 64L46 106", White, 20));

    public static Sprite ArrowUp => Icon(() => Motifs.UpArrow(Green));

    public static Sprite ArrowDown => Icon(() => Motifs.UpArrow(Red).Turned(180));

    /// <summary>
    /// One arc with its arrowhead is drawn twice, at 0 and at 180 degrees, so both halves always
    /// match.
    /// </summary>
    public static Sprite Refresh => Icon(() =>
        Repeat(2, i => (Rope("M24 54A42 42 0 0 1 92 33", White, 13) + Solid("M112 16V56H72Z", White)).Turned(180 * i)));

    /// <summary>
    /// Laid out upright with the tip at the bottom; the turn then swings the tip to the lower left.
    /// </summary>
    public static Sprite Pencil =>
        Icon(() => (Solid("M48 92H80L64 122Z", Sand) + Flat("M58 110H70L64 121Z", Outline) + Solid(Block(48, 22, 32, 72, 1), Gold)
            + Solid(Block(48, 4, 32, 22, 7), Pink)).Turned(45, 1.05f));

    public static Sprite Surrender => Icon(() => Motifs.Banner(White));

    public static Sprite Flag => Icon(() => Motifs.Banner(Red));

    /// <summary>
    /// The meridian and the two parallels are joined as text into one path, so they share a single
    /// stroke.
    /// </summary>
    public static Sprite Globe => Icon(() => Motifs.Disc(Blue) + Line(Oval(64, 64, 24, 52) + "M18 44H110M18 84H110", Ice, 5));

    public static Sprite Support =>
        Icon(() => Solid("M30 16H98Q118 16 118 36V72Q118 92 98 92H60L30 116L34 92H30Q10 92 10 72V36Q10 16 30 16Z", White)
            + Flat(Circle(38, 53, 8) + Circle(64, 53, 8) + Circle(90, 53, 8), Blue));

    /// <summary>
    /// The handle comes first, so that the rim covers the end where they join.
    /// </summary>
    public static Sprite Search =>
        Icon(() => Rope("M82 82L110 110", Copper, 15) + Solid(Circle(53, 53, 42), Gold) + Solid(Circle(53, 53, 29), Ice)
            + Gleam("M36 52Q37 38 51 36"));

    /// <summary>The tutorial's hand. Its fingertip is at 0.39 from the left and 0.06 from the top.</summary>
    public static Sprite Hand => Icon(() => Solid(
            "M39 18A11 11 0 0 1 61 18V46Q72 40 78 50Q90 45 95 56Q110 54 110 70V86Q110 98 100 106H50"
                + "Q34 96 18 72Q14 60 25 58Q33 58 39 69Z",
            White)
        + Line("M61 46V64M78 50V67M95 56V70", width: 3.5f) + Solid(Block(44, 102, 62, 18, 7), Blue));

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow => Icon(() => Haze(Circle(64, 64, 64), White));

    public static Sprite Sparkle => Icon(() => Haze(Circle(64, 64, 40), White, 0.7f) + Twinkle(64, 64, 62));

    /// <summary>White beams that turn behind a reward.</summary>
    public static Sprite Rays => Icon(() => Haze(Circle(64, 64, 52), White, 0.8f)
        + Repeat(12, i => new Drawing(new Mark(MarkKind.Haze, Circle(64, 64, 64), Color.White) { Window = Beam(i) })));

    /// <summary>
    /// Positions here are on the wide canvas, whose middle is x 220. At places a drawing's point
    /// 64, 64, so At(64, 71) only lowers the orange name by 7 units; the gold name follows at its
    /// own coordinates and leaves the orange showing as a lower edge.
    /// </summary>
    public static Sprite Logo =>
        Picture(440, 250, () => Motifs.Sword.At(220, 104, 1.75f, 52) + Motifs.Sword.At(220, 104, 1.75f, -52)
            + Motifs.Shield().At(220, 86, 1.25f) + Motifs.Crown.At(220, 66, 0.5f)
            + Rope("M52 222Q130 196 220 218T392 212", Blue, 17) + Twinkle(402, 200, 22) + Lettering(Orange).At(64, 71)
            + Lettering(Gold));

    /// <summary>
    /// Shared by Question and by Booster, which shrinks it to half. The stroke of 0.1 at the end
    /// forms the dot.
    /// </summary>
    private static Drawing QuestionMark =>
        Rope("M38 42Q40 16 66 16Q92 18 91 42Q89 54 74 61Q64 66 64 78", White, 17) + Rope("M64 108V108.1", White, 19);

    /// <summary>
    /// Returns the path of one wedge from the centre, used in Rays as the window of a round haze.
    /// Twelve indexes go once round, and each wedge fills half of its 30 degree share, leaving
    /// equal gaps.
    /// </summary>
    private static string Beam(int index)
    {
        // Sine serves as x and cosine as y, so index 0 starts straight down the picture, from 0 to
        // 15 degrees.
        var (from, to) = (MathF.SinCos(MathF.Tau * index / 12), MathF.SinCos(MathF.Tau * (index + 0.5f) / 12));
        // Index 0 gives "M64 64l0 70L82.1 131.6Z": the small l is relative to the centre, the
        // capital L absolute, hence the added 64. The reach of 70 passes the haze's radius of 64,
        // so the circle and not the wedge ends the beam. Invariant formatting keeps a decimal
        // comma out of the path.
        return FormattableString.Invariant(
            $"M64 64l{70 * from.Sin:0.#} {70 * from.Cos:0.#}L{64 + 70 * to.Sin:0.#} {64 + 70 * to.Cos:0.#}Z");
    }

    /// <summary>The game's name, each letter one stroke as the player would draw it.</summary>
    private static Drawing Lettering(int paint) => Rope(
        "M26 104H80L26 180H82" + Oval(122, 148, 22, 30) + "M172 178V118H190Q210 120 210 135Q210 150 184 152L211 178"
        + "M239 118V178H268" + "M292 178L314 118L336 178M300 163H328" + "M364 178V118L406 178V112", paint, 20);
}
