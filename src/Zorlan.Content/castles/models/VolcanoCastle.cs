/*
 * Builds the stronghold in six meshes, from the lava moat and outer ring up to the burning
 * chimney. Six-fold Around calls and six-sided towers keep the plan hexagonal.
 */
namespace Zorlan.Content;

/// <summary>A horned, six-sided stronghold in a moat of lava.</summary>
internal static class VolcanoCastle
{
    private static readonly Paint Lava = new(Color.Hex(0xFFB02E), Glow: 1) { Foot = Color.Hex(0xFF5A1E) };
    private static readonly Paint Bone = Color.Hex(0xF3E6CC);

    /// <summary>
    /// A wall's end lies about 3.6 from the centre at 30 degrees, which is why the thorn towers use
    /// that radius and start angle. The eleven shards run from 16 to about 343 degrees, so the
    /// front stays open for the stairs.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Volcano", stone: 0x6A6080, roof: 0xD8352E, trim: 0x403852, Lava,
        m => m.Drum(0, 0, 5, 0.15f, Lava, sides: 18).Drum(0, 0, 4.4f, 0.6f, m.Trim, top: 4.2f, sides: 12)
            .Stairs(0, -4, 1.8f, 0.6f, run: 2)
            .Around(11, (s, i) => s.Shard(0, -4.9f, 0.32f, 0.8f + 0.25f * (i % 3), s.Trim), 16),
        m => m.Around(6, (s, _) => s.Wall(-1.8f, -3.1f, 1.8f, -3.1f, 1.5f, y: 0.6f)).Block(0, -3.2f, 2, 1.1f, 2.3f, m.Stone, 0.6f)
            .Gate(0, -3.75f, 1.1f, y: 0.6f, leaves: Lava)
            .Pair(s => s.Horn(0.26f, Bone, new(0.9f, 2.5f, -3.5f), new(1.4f, 2.9f, -3.8f), new(1.2f, 3.7f, -3.8f))),
        m => m.Around(6, (s, _) => s.Tower(0, -3.6f, 0.65f, 2.4f, Top.Thorns, y: 0.6f, sides: 6), 30),
        m => m.Tower(0, 0, 2.15f, 3, Top.Battlements, y: 0.6f, sides: 6),
        m => m.Tower(0, 0, 1.35f, 2.8f, Top.Thorns, y: 3.7f, sides: 6).Pair(s => s.Banner(0.7f, -1.3f, 5.1f)),
        m => m.Drum(0, 0, 0.8f, 1.5f, m.Stone, 6.4f, top: 0.5f, sides: 6).Fire(0, 0, 7.7f, 2.6f));
}
