/*
 * Draws the reward pictures: chests, card packs and league medals. A public method turns its
 * number into a sprite name through Numbered, and on the first request a private method composes
 * the drawing from a paint table and from thresholds that add ornaments as the number rises. The
 * tables are indexed directly, so a number outside them throws while drawing and no sprite is
 * stored. Chest and OpenChest share one composer but have separate names, so their sprites do not
 * collide.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

internal static partial class Icons
{
    /// <summary>
    /// Must equal the length of ChestPaints, as MedalCount must equal that of MedalPaints; the
    /// compiler checks neither.
    /// </summary>
    public const int ChestKinds = 8;
    public const int MedalCount = 11;

    /// <summary>Grey, green, blue, violet, gold and the pink of the iridescent rarity.</summary>
    private static readonly int[] RarityPaints = [0xA9B6CF, Green, Blue, Violet, Gold, Pink];

    /// <summary>
    /// Indexed by kind. Jewel paints the whole clasp up to kind 2 and the gem set in it from kind 3
    /// on.
    /// </summary>
    private static readonly (int Body, int Bands, int Jewel)[] ChestPaints =
    [
        (Copper, Bark, Sand), (Wood, Slate, Steel), (Blue, Steel, Ice), (Pine, Copper, Green),
        (Orange, Gold, Red), (Violet, Gold, Pink), (Red, Gold, Teal), (Coal, Ice, Pink),
    ];

    /// <summary>
    /// Indexed by league. Rim also paints the wings from league 5 on.
    /// </summary>
    private static readonly (int Rim, int Field)[] MedalPaints =
    [
        (Wood, Sand), (Slate, Steel), (Copper, Bark), (Steel, Navy), (Gold, Orange), (Steel, Pine),
        (Gold, Blue), (Gold, Red), (Steel, Violet), (Ice, Teal), (Gold, Coal),
    ];

    /// <summary>From 0, the plainest, to 7.</summary>
    public static Sprite Chest(int kind) => Numbered(kind, () => ChestDrawing(kind, open: false));

    public static Sprite OpenChest(int kind) => Numbered(kind, () => ChestDrawing(kind, open: true));

    /// <summary>The tier (0 to 5) gives the colour, the index within the tier the number of stars.</summary>
    public static Sprite Pack(int tier, int index = 0) => Numbered(tier * 10 + index, () => (
        Motifs.Card(Blue).At(56, 48, 0.72f, -8) + Motifs.Card(Red).At(72, 48, 0.72f, 8)
        + Solid("M24 32L34 38L44 32L54 38L64 32L74 38L84 32L94 38L104 32Q99 74 104 118H24Q29 74 24 32Z", RarityPaints[tier])
        + Flat("M28 76L101 44V62L28 94Z", White, 0.22f) + Line("M27 107H101", alpha: 0.4f, width: 3)
        + Solid(Polygon(64, 66, 6, 24), Navy) + Motifs.CrossedSwords.At(64, 66, 0.27f)
        + Repeat(index, i =>
            Motifs.Star().At(64 + (i - (index - 1) / 2f) * MathF.Min(20, 72f / index), 102, 0.2f))).Turned(6, 0.98f));

    /// <summary>From 0, the lowest league, to 10.</summary>
    public static Sprite Medal(int league) => Numbered(league, () => MedalDrawing(league));

    /// <summary>
    /// Dimmed applies to the medal alone, so the padlock added after it keeps its full colours.
    /// </summary>
    public static Sprite MedalLocked => Icon(() => MedalDrawing(3).Dimmed + Motifs.Padlock.At(64, 64, 0.42f));

    /// <summary>
    /// Ornaments build up with kind: rivets from 2, a jewelled clasp from 3, a twinkle from 4 and a
    /// crown from 6. The crown belongs to the closed lid, so an open chest of kind 6 or 7 has none.
    /// </summary>
    private static Drawing ChestDrawing(int kind, bool open)
    {
        var (body, bands, jewel) = ChestPaints[kind];
        // The open lid shows its dark inside, a glow and four coins, the outer two (i = 0 and 3) 8
        // units lower. The closed lid starts with the crown, so that the lid covers its foot.
        var lid = open
            ? Solid("M16 62L10 28Q10 12 28 12H100Q118 12 118 28L112 62Z", bands)
                + Flat("M24 62L20 24H108L104 62Z", Outline, 0.75f)
                + Haze(Oval(64, 56, 56, 44), Lemon) + Repeat(4, i => Motifs.Coin.At(34 + 20 * i, i % 3 == 0 ? 62 : 54, 0.26f))
            : (kind >= 6 ? Motifs.Crown.At(64, 21, 0.34f) : Drawing.Empty)
                + Solid("M10 68V56Q10 28 38 28H90Q118 28 118 56V68Z", body) + Line("M14 48H114", alpha: 0.3f, width: 3)
                + Solid("M22 68V54Q22 34 32 27H46Q38 36 38 54V68Z", bands).Paired;
        var box = Solid(Block(14, 66, 100, 50, 8), body) + Line("M17 92H111", alpha: 0.3f, width: 3)
            + Solid(Block(22, 66, 16, 50, 2), bands).Paired + Solid(Block(8, 62, 112, 14, 5), bands)
            + (kind >= 2 ? Flat(Circle(30, 86, 3) + Circle(30, 103, 3), Outline, 0.55f).Paired : Drawing.Empty);
        var clasp = kind >= 3
            ? Solid(Polygon(64, 76, 6, 21), bands) + Motifs.Gem(jewel).At(64, 77, 0.22f)
            : Solid(Block(51, 58, 26, 32, 8), jewel) + Flat(Circle(64, 71, 4.5f) + Block(62, 72, 4, 10, 2), Outline);
        // The box follows the lid to hide the lower part of the coins, and the clasp follows the
        // box because it lies across the rim.
        return lid + box + clasp + (kind >= 4 ? Twinkle(110, 24, 13) : Drawing.Empty);
    }

    /// <summary>
    /// League sets plate, emblem and trimmings separately. League 3 is a navy shield with a steel
    /// rim, a steel star and blue ribbons; league 9 is a teal spiked plate with a white gem, red
    /// ribbons, wings and a crown.
    /// </summary>
    private static Drawing MedalDrawing(int league)
    {
        var (rim, field) = MedalPaints[league];
        // The arms are tried from the top, so each bound needs only its upper limit: 0 and 1 are
        // round, 2 to 4 shields, 5 to 7 hexagons, and the rest spiked.
        var plate = league switch
        {
            < 2 => Circle(64, 64, 54),
            < 5 => Motifs.ShieldOutline,
            < 8 => Polygon(64, 64, 6, 58),
            _ => Spikes(64, 64, 8, 60, 48),
        };
        var emblem = league switch
        {
            0 => Motifs.Sword.Turned(40),
            1 => Motifs.Hammer,
            2 => Motifs.CrossedSwords,
            3 => Motifs.Star(Steel),
            4 => Motifs.Star(Lemon),
            5 => Motifs.Gem(Green),
            6 => Motifs.Gem(Ice),
            7 => Motifs.Flame,
            8 => Motifs.Bolt(Lemon),
            9 => Motifs.Gem(White),
            _ => Motifs.Cup,
        };
        var ribbons = Solid("M42 84L32 121L47 114L57 123L64 88Z", league < 5 ? Blue : Red).Paired;
        var wings = league >= 5
            ? Solid("M40 90Q14 88 12 72L20 72Q6 62 7 48L16 52Q6 38 9 24Q22 40 44 44Z", rim).Paired
            : Drawing.Empty;
        var crown = league >= 8 ? Motifs.Crown.At(64, 20, 0.34f) : Drawing.Empty;
        // The same plate is laid down twice, at 0.78 in the rim's paint and at 0.58 in the
        // field's, so the difference shows as a border. Ribbons and wings come first, to be partly
        // hidden behind it.
        return ribbons + wings + Solid(plate, rim).Turned(0, 0.78f) + Solid(plate, field).Turned(0, 0.58f)
            + emblem.At(64, 63, 0.38f) + crown;
    }
}
