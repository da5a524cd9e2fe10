/*
 * Builds a realm's flag by taking one entry from each of four tables, with the realm number
 * reduced modulo that table's length. The field colour fills the cloth, the partition is clipped
 * to the cloth, and the shrunken charge goes on last, over the outline.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

/// <summary>The flags of invented realms: a parted field and a charge.</summary>
internal static class Heraldry
{
    private const string Cloth = "M10 28Q37 18 64 26T118 26V100Q91 110 64 102T10 102Z";

    private static readonly int[] Fields = [Blue, Red, Pine, Violet, Orange, Coal, Teal];
    private static readonly int[] Metals = [Cream, Gold, Ice];

    private static readonly string[] Partitions =
    [
        "M0 0H64V64H128V128H64V64H0Z", "M0 128L128 0V128Z", "M0 110L64 40L128 110V128H0Z",
        "M0 0L50 64L0 128ZM128 0L78 64L128 128Z",
        "M0 76Q16 62 32 76T64 76T96 76T128 76V128H0Z", "M0 0H30V128H0ZM98 0H128V128H98Z",
        "M0 0H128V44L107 56L85 44L64 56L43 44L21 56L0 44Z",
        "M0 14L128 90V116L0 40Z",
    ];

    private static readonly Func<Drawing>[] Charges =
    [
        () => Motifs.Crown, () => Motifs.Castle, () => Motifs.Flame, () => Motifs.CrossedSwords, () => Motifs.Snowflake,
        () => Motifs.Gem(Pink),
        () => Motifs.Hammer, () => Motifs.Bolt(Lemon), () => Motifs.Skull, () => Motifs.Heart(), () => Motifs.Drop(Ice),
    ];

    /// <summary>
    /// Realm 25 takes Fields[4], Metals[1], Partitions[1] and Charges[3]: crossed swords on orange
    /// and gold. The lengths 7, 3, 8 and 11 share no factor, so a combination returns only after
    /// 1848 realms. A realm below zero can give a negative index, which throws.
    /// </summary>
    public static Drawing Flag(int realm) => Solid(Cloth, Fields[realm % Fields.Length])
        + Flat(Partitions[realm % Partitions.Length], Metals[realm % Metals.Length]).Inside(Cloth) + Line(Cloth)
        + Charges[realm % Charges.Length]().Turned(0, 0.44f);
}
