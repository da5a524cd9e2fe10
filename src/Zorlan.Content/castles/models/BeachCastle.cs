/*
 * Builds a sandcastle on a plinth 0.8 high, which is why so many parts start at y 0.8. Bucket is
 * the repeated turret, used plain, scaled and stacked; Stripes is the shaft of the lighthouse.
 * Parts rest on one another only through matching numbers, so a changed height must be carried up
 * the stack.
 */
namespace Zorlan.Content;

/// <summary>A sandcastle of upturned buckets round a lighthouse.</summary>
internal static class BeachCastle
{
    private static readonly Paint White = Color.Hex(0xFFFAF0);
    private static readonly Paint Coral = Color.Hex(0xFF6F61);

    /// <summary>
    /// The scaled bucket ends at 0.8 + 1.55 * 1.8 = 3.59, hence 3.6 for the one on top, and that
    /// one ends at 5.4, where the onion tower starts.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Beach", stone: 0xF9D98C, roof: 0x35BDEB, trim: 0xE2B565, Color.Hex(0x8A5A2E),
        m => m.Drum(0, 0.3f, 4.5f, 0.8f, m.Trim, top: 3.9f, sides: 16).Stairs(0, -3.6f, 1.6f, 0.8f, run: 1.6f)
            .Around(9, (s, i) => s.Ball(0, 0.4f, -4.15f, 0.5f, i % 2 == 0 ? Coral : White, 0.7f), 25),
        m => m.At(0, -2.9f, s => s.Arch(2.2f, 2.3f, 0.9f, s.Stone).Gate(0, -0.45f, 1.1f).Ball(0, 2.4f, 0, 0.6f, Coral), y: 0.8f)
            .Pair(s => s.Wall(1, -2.8f, 2.8f, -1.7f, 1, y: 0.8f).Wall(3, -1.4f, 2.7f, 2.2f, 1, y: 0.8f)),
        m => m.Pair(s => s.At(2.8f, -1.7f, Bucket, y: 0.8f).Flag(2.8f, -1.7f, 2.7f)),
        m => m.At(-1.7f, 1.4f, Bucket, y: 0.8f, scale: 1.55f).At(-1.7f, 1.4f, Bucket, y: 3.6f).Using(otherRoof: Coral)
            .Tower(-1.7f, 1.4f, 0.5f, 0.6f, Top.Onion, y: 5.4f),
        m => Stripes(m.Drum(1.3f, 1.2f, 1.55f, 0.4f, m.Stone, 0.8f)),
        m => m.Drum(1.3f, 1.2f, 0.9f, 0.3f, m.Roof, 6.2f, top: 1.35f).Drum(1.3f, 1.2f, 0.68f, 1.1f, Mason.Candlelight, 6.5f)
            .At(1.3f, 1.2f, s => s.Around(6, (bar, _) => bar.Block(0, -0.7f, 0.12f, 0.12f, 1.1f, White)), y: 6.5f)
            .Tower(1.3f, 1.2f, 0.8f, 0.3f, Top.Dome, y: 7.5f, flag: true));

    private static void Bucket(Mason m) =>
        m.Drum(0, 0, 1.1f, 1.8f, m.Stone, top: 0.8f).Drum(0, 0, 1.08f, 0.16f, m.Trim, 0.35f, top: 1.05f)
            .Around(6, (s, _) => s.Block(0, -0.66f, 0.4f, 0.3f, 0.4f, s.Stone, 1.7f))
            .Around(3, (s, _) => s.Window(0, -0.92f, 0.8f, 0.34f));

    private static void Stripes(Mason m)
    {
        // Each drum begins as wide as the one below ends: 1.35 to 1.25, then 1.25 to 1.15. Five of
        // them, each 1 high, rise from 1.2 to 6.2, where the drum in the roof colour takes over.
        for (var i = 0; i < 5; i++)
            m.Drum(1.3f, 1.2f, 1.35f - 0.1f * i, 1, i % 2 == 0 ? Coral : White, 1.2f + i, top: 1.25f - 0.1f * i);
        m.Window(1.3f, 0, 2.35f).Window(1.3f, 0.2f, 4.35f);
    }
}
