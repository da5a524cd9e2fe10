/*
 * Grows a citadel around a central keep and ends with a jewel that hangs free above a crown of
 * prongs. Crystal clusters, outer towers and buttresses go round in threes, at 60, 180 and 300
 * degrees, which leaves the front open for the stairs and the gate.
 */
namespace Zorlan.Content;

/// <summary>A citadel grown from crystal, under a floating jewel.</summary>
internal static class CrystalCastle
{
    private static readonly Paint Aqua = new(Color.Hex(0x8DF3FF), Glow: 0.35f, Gloss: 1) { Foot = Color.Hex(0x3D8BE8) };
    private static readonly Paint Rose = new(Color.Hex(0xFFB3F4), Glow: 0.35f, Gloss: 1) { Foot = Color.Hex(0x9A4DE8) };

    /// <summary>
    /// The stacking rests on fixed numbers: an outer tower of 3 on the 0.8 base ends at 3.8, where
    /// its shard begins. The keep's upper part ends at 3.9 + 2.3 = 6.2, and the jewel's tip at 6.9
    /// stays 0.7 clear of it.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Crystal", stone: 0xE6E4FF, roof: 0x9A6BFF, trim: 0x8E86D8, Aqua,
        m => m.Drum(0, 0, 4.7f, 0.4f, m.Trim, sides: 12).Drum(0, 0, 4.1f, 0.8f, m.Stone, sides: 12).Stairs(0, -3.9f, 1.6f, 0.8f),
        m => m.Around(3,
            (s, _) => s.At(0, -3.7f, Cluster, y: 0.4f, yaw: 20).At(0, -3.7f, Cluster, y: 0.4f, yaw: 110, scale: 0.7f), 180)
            .Pair(s => s.Shard(1.2f, -3.6f, 0.25f, 1.5f, Rose, 0.8f)),
        m => m.Around(3,
            (s, _) => s.Tower(0, -3.1f, 0.7f, 3, Top.Flat, y: 0.8f, sides: 6).Shard(0, -3.1f, 0.62f, 2.2f, Rose, 3.8f), 60),
        m => m.Tower(0, 0, 1.8f, 3, Top.Battlements, y: 0.8f, sides: 12).Gate(0, -1.8f, 1.1f, y: 0.8f, leaves: Rose),
        m => m.Tower(0, 0, 1.1f, 2.3f, Top.Flat, y: 3.9f, sides: 6)
            .Around(3, (s, _) => s.Beam(0.18f, s.Stone, new(0, 3.3f, -2.7f), new(0, 4.7f, -2), new(0, 5.4f, -1)), 60),
        m => m.At(0, 0, s => s.Around(6, (prong, _) => prong.Shard(0.9f, 0, 0.3f, 1.9f, Aqua, lean: -24)), y: 6.1f),
        m => m.Mesh.Lathe([new(0, 6.9f), new(0.85f, 8.3f), new(0, 10)], Rose, sides: 6, faceted: true)
            .Ring(1.45f, 0.08f, Mason.Gold, new Vector3(0, 8.4f, 0), new Vector3(12, 0, 14), sides: 18));

    private static void Cluster(Mason m) =>
        m.Shard(0, 0, 0.5f, 2.8f, Aqua).Shard(0.3f, 0, 0.36f, 1.9f, Rose, lean: -28).Shard(-0.3f, 0, 0.34f, 1.7f, Aqua, lean: 30);
}
