/*
 * Builds a terrace, then the gatehouse, side domes, minarets and main dome on it. The terrace's
 * trim ends at 0.75 + 0.26, about 1, which is the y of the buildings that stand on it.
 */
namespace Zorlan.Content;

/// <summary>A palace of domes and minarets on a terrace.</summary>
internal static class DesertCastle
{
    public static Mesh[] Build() => Mason.Build("Desert", stone: 0xF7DDA6, roof: 0x27C2C0, trim: 0xD99A55, Color.Hex(0x2B4C8C),
        m => m.Block(0, 0.2f, 8.6f, 7, 0.9f, m.Stone).Block(0, 0.2f, 8.9f, 7.3f, 0.26f, m.Trim, 0.75f).Stairs(0, -3.4f, 2.4f, 1)
            .Pair(s => s.Fire(1.6f, -3.1f, 1).Row(2, -3.3f, 3.8f, -3.3f, 3, arch => arch.Arch(0.5f, 0.62f, 0.1f, s.Glass))),
        m => m.House(0, -1.6f, 2.7f, 1.2f, 3.2f, Top.Battlements, y: 1).Gate(0, -2.2f, 1.35f, y: 1, leaves: m.Roof),
        m => m.Pair(s => s.House(2.5f, 0, 2.2f, 2.8f, 1.9f, Top.Onion, y: 1)),
        m => m.Pair(s => s.Row(3.9f, -2.8f, 3.9f, 3.1f, 2, Minaret, y: 1)),
        m => m.House(0, 1, 3.6f, 3.6f, 3.2f, Top.Flat, y: 1).Using(otherRoof: Mason.Gold)
            .Tower(0, 1, 1.55f, 1.6f, Top.Onion, y: 4.2f, flag: true));

    /// <summary>
    /// The flared gallery spans 3 to 3.35 and so covers the joint between the lower shaft, which
    /// ends at 3.2, and the upper one, which starts at 3.3.
    /// </summary>
    private static void Minaret(Mason m) => m.Tower(0, 0, 0.42f, 3.2f, Top.Flat).Drum(0, 0, 0.45f, 0.35f, m.Roof, 3, top: 0.72f)
        .Tower(0, 0, 0.34f, 1.3f, Top.Onion, y: 3.3f);
}
