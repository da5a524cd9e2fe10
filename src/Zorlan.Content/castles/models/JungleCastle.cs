/*
 * Builds a stepped temple: three shrinking tiers, a stair with rails, idols, palms and fires, and
 * a shrine with a sun on top. Build hands its lambdas to Mason.Build, and the private helpers each
 * draw one motif round their own origin for At to place. The heights form a chain, so a change to
 * one tier moves what must stand on it.
 */
namespace Zorlan.Content;

/// <summary>A stepped temple, watched by idols and overgrown.</summary>
internal static class JungleCastle
{
    private static readonly Paint Leaf = Color.Hex(0x3DB54F);

    /// <summary>
    /// Each tier is 1.4 high, so they start at 0, 1.4 and 2.8 and end at 4.2, which is both the
    /// height of the stairs and the y of the shrine.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Jungle", stone: 0xB9C49A, roof: 0x22B99A, trim: 0xE3CF94, Mason.Shadow,
        m => Tier(m, 7.4f, 0),
        m => Tier(m, 5.7f, 1.4f),
        m => Tier(m, 4, 2.8f),
        m => m.Stairs(0, -1.5f, 1.6f, 4.2f, run: 0.8f)
            .Pair(s => s.Beam(0.22f, s.Roof, new(1, 4.3f, -1.6f), new(1, 0.4f, -4.7f)).Ball(1, 0.45f, -4.8f, 0.8f, Mason.Gold)),
        m => m.Pair(s => s.At(3.2f, -3.9f, Idol).At(4.1f, 3.2f, Palm).Fire(2.45f, -1.9f, 2.8f)),
        m => m.House(0, 0.4f, 2.6f, 2.4f, 1.9f, Top.Flat, y: 4.2f).Gate(0, -0.8f, 0.95f, y: 4.2f, leaves: Mason.Candlelight)
            .Block(0, 0.4f, 2.1f, 1.8f, 0.6f, m.Roof, 6.2f).At(0, 0.4f, Sun, y: 7.7f));

    /// <summary>
    /// Only the front edge is written; Around turns it to the four sides, which works because the
    /// tier is square. The trim ends at 1.12 + 0.28 = 1.4, the step between tiers. The cast of side
    /// sets the number of glyphs: 5.7 gives 5.
    /// </summary>
    private static void Tier(Mason m, float side, float y) => m.At(0, 0.4f, tier => tier.Block(0, 0, side, side, 1.3f, m.Stone)
        .Block(0, 0, side + 0.25f, side + 0.25f, 0.28f, m.Trim, 1.12f).Around(4, (s, _) => s
            .Row(0.6f - side / 2, -side / 2, side / 2 - 0.6f, -side / 2, (int)side,
                glyph => glyph.Block(0, 0, 0.5f, 0.16f, 0.45f, m.Roof), 0.4f)
            .Ball(0.4f - side / 2, 1.4f, 0.3f - side / 2, 0.9f, Leaf, 0.55f)
            .Horn(0.14f, Leaf, new(0.5f - side / 2, 1.35f, -0.1f - side / 2), new(0.7f - side / 2, 0.8f, -0.2f - side / 2),
                new(0.5f - side / 2, 0.2f, -0.15f - side / 2))), y);

    private static void Idol(Mason m) => m.Block(0, 0, 1.1f, 1, 1.9f, m.Stone).Block(0, 0, 1.35f, 1.2f, 0.35f, m.Roof, 1.8f)
        .Pair(s => s.Ball(0.26f, 1.4f, -0.48f, 0.32f, Mason.Gold)).Block(0, -0.55f, 0.26f, 0.26f, 0.5f, m.Trim, 0.8f)
        .Block(0, -0.48f, 0.66f, 0.12f, 0.24f, Mason.Shadow, 0.4f);

    /// <summary>
    /// The crown is lifted to y 4, where the trunk's path ends.
    /// </summary>
    private static void Palm(Mason m) => m.Beam(0.17f, Mason.Timber, new(0, 0, 0), new(0.15f, 2, 0), new(0, 4, 0))
        .At(0, 0, crown => crown.Around(7, (s, _) =>
            s.Horn(0.3f, Leaf, new(0, 0, 0), new(0, 0.45f, -0.7f), new(0, -0.25f, -1.5f))), y: 4);

    private static void Sun(Mason m)
    {
        // The quarter turn lays the cylinder's axis along z; starting at -0.18 with length 0.36
        // centres the disc on z = 0.
        m.Mesh.Cylinder(0.8f, 0.36f, Mason.Gold, new Vector3(0, 0, -0.18f), new Vector3(90, 0, 0), sides: 12);
        m.Ball(0, 0, -0.1f, 0.7f, m.Roof);
        // Ten rays at 36 degrees close the circle. Each is 1.35 long from the centre, so 0.55
        // shows beyond the disc's radius of 0.8.
        for (var ray = 0; ray < 10; ray++)
            m.Shard(0, 0, 0.22f, 1.35f, Mason.Gold, lean: 36 * ray);
    }
}
