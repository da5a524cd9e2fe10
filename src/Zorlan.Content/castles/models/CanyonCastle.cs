/*
 * Sets up two rocks, then the houses, the bridge and the tower. A rock of n layers is 0.7 * n
 * high, so four layers give the 2.8 of the house on the left and six the 4.2 of the tower on the
 * right. Adobe, Ladder and Cactus are drawn round the origin and placed with At, while Bridge uses
 * the castle's own coordinates and must be changed by hand if a rock moves.
 */
namespace Zorlan.Content;

/// <summary>A town of clay houses on two rocks, joined by a rope bridge.</summary>
internal static class CanyonCastle
{
    public static Mesh[] Build() => Mason.Build("Canyon", stone: 0xF6CB98, roof: 0x2FB8B0, trim: 0xC9855A, Color.Hex(0x1F7F8C),
        m => m.At(-2.4f, 0.8f, s => Mesa(s, 2.3f, 4)),
        m => m.At(2.9f, 1.2f, s => Mesa(s, 1.7f, 6)),
        m => m.At(0.3f, -2.5f, s => Adobe(s, 2.6f, 1.7f)).Gate(0.3f, -3.6f, 0.8f, leaves: m.Roof)
            .At(2.7f, -1.9f, s => Adobe(s, 1.7f, 1.4f))
            .At(-3.2f, -2.9f, Cactus).At(4.1f, -2.8f, Cactus, scale: 0.7f),
        m => m.At(-2.4f, 0.8f, s => Adobe(s, 2.7f, 1.6f), y: 2.8f).At(-1.7f, -1.9f, s => Ladder(s, 3.1f)),
        m => m.At(-2.7f, 1, s => Adobe(s, 1.7f, 1.5f).Flag(0, 0, 1.5f), y: 4.4f),
        m => Bridge(m),
        m => m.Tower(2.9f, 1.2f, 1.05f, 2.9f, Top.Battlements, y: 4.2f)
            .Tower(2.9f, 1.2f, 0.55f, 1, Top.Dome, y: 7.2f, flag: true));

    private static void Mesa(Mason m, float radius, int strata)
    {
        int[] colours = [0xC9552F, 0xE8834A, 0xD96A38];
        for (var i = 0; i < strata; i++)
            m.At(0, 0, s => s.Drum(0, 0, radius - 0.16f * (i % 3), 0.7f, Color.Hex(colours[i % 3]), top: radius - 0.2f, sides: 7),
                0.7f * i, yaw: 17 * i);
    }

    /// <summary>
    /// The beams stick out 0.4 at front and back and keep 0.3 from the side walls: width 2.6 puts
    /// them from x -1 to 1. A width under 0.6 would swap the two ends.
    /// </summary>
    private static Mason Adobe(Mason m, float width, float height) => m.House(0, 0, width, 0.85f * width, height, Top.Flat)
        .Row(0.3f - width / 2, 0, width / 2 - 0.3f, 0, 4, s => s.Block(0, 0, 0.13f, 0.85f * width + 0.8f, 0.13f, Mason.Timber),
            height - 0.3f);

    private static void Ladder(Mason m, float height)
    {
        m.Pair(s => s.Beam(0.06f, Mason.Timber, new(0.26f, 0, -0.4f), new(0.26f, height, 0.5f)));
        // The share of the way up is t, so a rung at z 0.9 * t - 0.4 lies on the rails, which lean
        // from -0.4 to 0.5. Seven rungs fit, from 0.1 to 0.88.
        for (var t = 0.1f; t < 0.95f; t += 0.13f)
            m.Block(0, 0.9f * t - 0.4f, 0.6f, 0.08f, 0.08f, Mason.Timber, t * height);
    }

    private static void Bridge(Mason m)
    {
        // The sine is 0 at both ends and near 1 in the middle, so the planks start and end at y
        // 4.35 and sag to about 3.96.
        var way = Enumerable.Range(0, 8)
            .Select(i => new Vector3(-1.1f + 0.38f * i, 4.35f - 0.4f * MathF.Sin(i * MathF.PI / 7), 1)).ToArray();
        foreach (var plank in way)
            m.Block(plank.X, plank.Z, 0.3f, 1, 0.1f, Mason.Timber, plank.Y);
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            m.Beam(0.05f, m.Stone, [.. way.Select(plank => plank + new Vector3(0, 0.65f, side))]);
            m.Row(way[0].X, 1 + side, way[^1].X, 1 + side, 2, s => s.Drum(0, 0, 0.1f, 0.9f, Mason.Timber, sides: 6), 4.2f);
        }
    }

    private static void Cactus(Mason m)
    {
        Paint green = Color.Hex(0x57B055);
        m.Beam(0.26f, green, new(0, 0, 0), new(0, 1.8f, 0)).Ball(0, 1.8f, 0, 0.5f, Color.Hex(0xFF7DA8))
            .Pair(s => s.Beam(0.16f, green, new(0, 0.7f, 0), new(0.55f, 0.8f, 0), new(0.6f, 1.4f, 0)));
    }
}
