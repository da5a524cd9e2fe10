/*
 * Builds a cake of three tiers, with canes in front, a ring of walls, four onion towers and two
 * lollipops. Tier adds one layer and returns the Mason, so that the gate can be chained on. A tier
 * with its icing takes up 2.1 in height, which gives the starts 0.25, 2.35 and 4.45.
 */
namespace Zorlan.Content;

/// <summary>A tiered cake with cones for towers.</summary>
internal static class CandyCastle
{
    private static readonly Paint Icing = new(Color.Hex(0xFFFAF4), Gloss: 0.4f);
    private static readonly Paint Cherry = new(Color.Hex(0xF5284B), Gloss: 1);
    /// <summary>
    /// At least four entries are needed: the towers and the lollipop's rings index straight up to
    /// 3, and Tier wraps with i % 4.
    /// </summary>
    private static readonly Paint[] Sweets = [Cherry, Color.Hex(0x6FE3C0), Color.Hex(0xFFD84A), Color.Hex(0x9C86FF)];

    public static Mesh[] Build() => Mason.Build("Candy", stone: 0xFFA6CB, roof: 0x7FE6CB, trim: 0xFFF4E8, Color.Hex(0x6B3A24),
        m => m.Drum(0, 0, 4.9f, 0.25f, Icing, sides: 20).Pair(s => s.At(1, -4.2f, Cane)),
        m => m.Using(Color.Hex(0xE3A65C)).Around(7, (s, _) => s.Wall(-1.7f, 4.1f, 1.7f, 4.1f, 0.8f, y: 0.2f)),
        m => Tier(m.Using(Color.Hex(0x8A4B2E)), 2.8f, 0.25f).Gate(0, -2.85f, 1.1f, y: 0.25f, leaves: Cherry),
        m => m.Around(4, (s, i) => s.Using(Color.Hex(0xEDB768), Sweets[i]).Tower(0, -3.9f, 0.68f, 2.6f, Top.Onion, y: 0.25f), 45),
        m => Tier(m, 2, 2.35f),
        m => m.Pair(s => s.At(2.3f, 0.6f, Lollipop, y: 2.3f, lean: -14)),
        m => Tier(m.Using(m.Roof), 1.25f, 4.45f),
        m => m.Using(Icing, Icing).Tower(0, 0, 0.75f, 0.6f, Top.Onion, y: 6.5f).Ball(0, 8.7f, 0, 0.85f, Cherry).Flag(0, 0, 9));

    /// <summary>
    /// The number of icing balls follows the radius, rounded down: 2.8 gives 19, 2 gives 14 and
    /// 1.25 gives 8, about one for each unit of the rim.
    /// </summary>
    private static Mason Tier(Mason m, float radius, float y) =>
        m.Tower(0, 0, radius, 1.9f, Top.Flat, y, sides: 18).Drum(0, 0, 1.1f * radius, 0.22f, Icing, y + 1.88f, sides: 18)
            .Around((int)(7 * radius), (s, i) => s.Ball(0, y + 1.75f, -1.08f * radius, 0.5f, Icing, 1.1f + 0.5f * (i % 2))
                .Ball(0, y + 2.15f, -0.95f * radius, 0.32f, Sweets[i % 4]));

    private static void Cane(Mason m)
    {
        Vector3[] path = [.. Enumerable.Range(0, 6).Select(i => new Vector3(0, 0.36f * i, 0)), new(-0.1f, 2.15f, 0),
            new(-0.38f, 2.35f, 0), new(-0.68f, 2.2f, 0), new(-0.78f, 1.9f, 0)];
        // Each beam joins a point to the one before it, so the ten points give nine short pieces
        // whose colours alternate from Cherry.
        for (var i = 1; i < path.Length; i++)
            m.Beam(0.16f, i % 2 == 0 ? Icing : Cherry, path[i - 1], path[i]);
    }

    private static void Lollipop(Mason m)
    {
        m.Drum(0, 0, 0.08f, 2.6f, Icing, sides: 6);
        for (var ring = 0; ring < 4; ring++)
            m.Mesh.Ring(0.12f + 0.22f * ring, 0.14f, Sweets[ring], new Vector3(0, 3.2f, 0), new Vector3(90, 0, 0), sides: 14);
    }
}
