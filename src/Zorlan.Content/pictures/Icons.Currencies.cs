/*
 * Draws the pictures of what a player owns, spends or wins, such as coins, cards, shields and
 * cups. Most are arrangements of shared motifs, moved, scaled and turned into place, and then
 * stored by Icon under the name of the getter. An empty variant is the full motif passed through
 * Dimmed, so it follows any change to that motif.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

internal static partial class Icons
{
    public static Sprite Coin => Icon(() => Motifs.Coin);

    /// <summary>
    /// The flat coins are centred at y 96, 79, 62 and 45, from the bottom up, so each coin overlaps
    /// the one beneath it.
    /// </summary>
    public static Sprite CoinPile => Icon(() => Repeat(4, i => Motifs.CoinLyingFlat.At(48, 96 - 17 * i, 0.68f))
        + Motifs.Coin.At(88, 86, 0.6f, 12) + Twinkle(100, 32, 14));

    /// <summary>
    /// Neck and body meet at y 38 to 40, and the red cord at y 39 comes after both to cover the
    /// seam.
    /// </summary>
    public static Sprite CoinSack => Icon(() => Solid("M44 40L32 12Q48 20 62 10Q78 20 94 12L82 40Z", Copper)
        + Solid("M44 38H82Q116 66 110 96Q106 118 62 118Q18 118 14 96Q10 66 44 38Z", Copper) + Rope("M42 39H84", Red, 8)
        + Motifs.Coin.At(60, 80, 0.48f) + Motifs.CoinLyingFlat.At(101, 106, 0.4f));

    public static Sprite Brick => Icon(() => Motifs.Brick);

    public static Sprite BrickPile =>
        Icon(() => Motifs.Brick.At(42, 80, 0.62f) + Motifs.Brick.At(86, 92, 0.62f) + Motifs.Brick.At(64, 52, 0.66f));

    public static Sprite Star => Icon(() => Motifs.Star());

    /// <summary>The token that skips an advert.</summary>
    public static Sprite Skipit => Icon(() => (Solid("M10 32H118V52A12 12 0 0 0 118 76V96H10V76A12 12 0 0 0 10 52Z", Pink)
        + Line(Block(30, 41, 68, 44, 6), White, 3, 0.6f)
        + Flat("M42 48L64 63L42 78ZM65 48L87 63L65 78Z", White)).Turned(-18, 0.94f));

    /// <summary>
    /// The sword is added to the blue card before At, so it shares the card's place, scale and
    /// tilt.
    /// </summary>
    public static Sprite Cards => Icon(() =>
        Motifs.Card(Violet).At(46, 64, 0.8f, -16) + (Motifs.Card(Blue) + Motifs.Sword.Turned(0, 0.6f)).At(78, 66, 0.86f, 12));

    /// <summary>What drawing units costs.</summary>
    public static Sprite Energy => Icon(() => Motifs.Drop(0xE455FF) + Flat("M62 50H80L71 70H84L56 104L62 81H48Z", White));

    public static Sprite MissionEnergy => Icon(() => Motifs.Bolt(Green));

    public static Sprite RaidPoint => Icon(() => Solid(Polygon(64, 64, 6, 57), Red) + Motifs.Skull.Turned(0, 0.58f));

    public static Sprite Shield => Icon(() => Motifs.Shield());

    public static Sprite ShieldEmpty => Icon(() => Motifs.Shield().Dimmed);

    /// <summary>
    /// The halves are moved 6 units to either side of the centre and turned 9 degrees in opposite
    /// directions, which opens the crack between them.
    /// </summary>
    public static Sprite ShieldBroken => Icon(() =>
        Solid("M62 12Q42 22 18 22Q14 92 60 117L50 84L66 64L50 44Z", Blue).At(58, 65, 0.94f, -9)
        + Solid("M66 12Q86 22 110 22Q114 92 66 118L56 84L72 64L56 44Z", Blue).At(70, 65, 0.94f, 9));

    public static Sprite Cup => Icon(() => Motifs.Cup);

    public static Sprite CupEmpty => Icon(() => Motifs.Cup.Dimmed);

    /// <summary>
    /// The bow comes first, so that the lid covers its lower ends; the gold ribbon comes last
    /// because it crosses both lid and box.
    /// </summary>
    public static Sprite Gift =>
        Icon(() => Rope("M64 38Q30 40 34 20Q50 6 64 38", Gold, 7).Paired + Solid(Block(20, 56, 88, 60, 8), Violet)
            + Solid(Block(12, 38, 104, 26, 7), 0xBE82FF) + Solid(Block(53, 38, 22, 78, 2), Gold));

    /// <summary>A booster whose kind is not known yet.</summary>
    public static Sprite Booster =>
        Icon(() => Motifs.Burst(Violet) + Solid(Circle(64, 64, 33), Navy) + QuestionMark.Turned(0, 0.5f));
}
