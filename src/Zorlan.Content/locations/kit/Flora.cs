/*
 * Builds small plants, trees and stones as meshes, in colours that the caller supplies. Each
 * method hands Make a recipe that chains shapes on a fresh Carver, whose dice start from a fixed
 * seed, so the same arguments repeat the same turns and tumbles. Variety within a model comes from
 * the index that Around passes, which changes sizes and heights. Nothing is kept between calls, so
 * each call builds its mesh again.
 */
using static Zorlan.Content.Carver;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>Plants and stones that several locations share, each in its own colours.</summary>
internal static class Flora
{
    /// <summary>
    /// Each blade starts 0.07 off centre toward smaller z and its negative tilt leans it the same
    /// way, so the tuft opens outward. The default heights are 0.5, 0.425 and 0.35.
    /// </summary>
    public static Mesh Grass(Paint paint, float height = 0.5f) => Make("Grass", c => c
        .Around(3, (blade, i) => blade.At(0, 0, -0.07f, b => b.Cone(0, 0, 0, 0.11f, height * (1 - 0.15f * i), paint, 3),
            tilt: -28)));

    /// <summary>
    /// The heart lies 0.02 above the petals so that they do not hide it.
    /// </summary>
    public static Mesh Flowers(int petal, int heart) => Make("Flowers", c => c.Around(2, (s, i) => s
        .Disc(0.22f, 0.14f, 0, 0.17f - 0.04f * i, Flat(petal), 5).Disc(0.22f, 0.16f, 0, 0.065f, Flat(heart), 3)));

    /// <summary>Fallen leaves, petals or sprinkles.</summary>
    public static Mesh Litter(params int[] colours) => Make("Litter", c => c.Around(colours.Length, (s, i) => s
        .At(0.25f + 0.12f * i, 0.1f, 0, leaf => leaf.Leaf(0.4f, 0.22f, 0.04f, 0, Hue(colours[i])), yaw: 70 * i)));

    public static Mesh Pebbles(Paint paint) =>
        Make("Pebbles", c => c.Rock(0, 0, 0, 0.38f, 0.22f, paint).Cone(0.33f, 0, 0.12f, 0.14f, 0.16f, paint, 4));

    public static Mesh Stones(Paint paint) =>
        Make("Stones", c => c.Rock(0, 0, 0, 1.2f, 0.85f, paint).Rock(0.65f, 0, -0.3f, 0.55f, 0.4f, paint));

    /// <summary>A boulder under a cap of moss, snow or sand.</summary>
    public static Mesh Boulder(Paint stone, Paint cap) =>
        Make("Boulder", c => c.Rock(0, 0, 0, 2, 1.6f, stone).Rock(0.05f, 1.28f, 0.05f, 1.35f, 0.42f, cap));

    public static Mesh Bush(Paint leaves, Paint? fruit = null) => Make("Bush", c =>
    {
        c.Dome(0, 0, 0, 0.75f, 0.95f, leaves, 7).Dome(0.6f, 0, -0.25f, 0.5f, 0.6f, leaves, 6);
        // Without a fruit paint the bush stays plain. The first fruit, at radius 0.42 and height
        // 0.76, sits half sunk in a dome about 0.36 wide from its axis there.
        if (fruit is { } paint)
            c.Around(3, (s, i) => s.Puff(0.42f, 0.76f - 0.05f * i, 0, 0.26f, paint));
    });

    public static Mesh Fern(Paint paint, float size = 1) => Make("Fern", c => c
        .Around(7, (s, i) => s.Leaf(size * (1 - 0.2f * (i % 2)), 0.45f * size, size * (0.5f + 0.2f * (i % 2)), 0.4f * size,
            paint)));

    /// <summary>
    /// The stem reaches 0.45, into a cap that starts at 0.4. The cap is about 0.66 high at radius
    /// 0.2, so dots at 0.69 lie clear of it.
    /// </summary>
    public static Mesh Toadstools(Paint cap) => Make("Toadstools", c => c.Around(2, (s, i) => s.At(0.3f, 0, 0, t => t
        .Drum(0, 0, 0, 0.15f, 0.45f, Hue(0xFFF3DC), sides: 4).Dome(0, 0.4f, 0, 0.45f, 0.32f, cap, 7)
        .Around(3, (dot, _) => dot.Disc(0.2f, 0.69f, 0, 0.07f, Flat(0xFFFFFF), 4)), size: 1 - 0.35f * i)));

    public static Mesh Broadleaf(Paint leaves, Paint bark) => Make("Broadleaf", c => c
        .Cone(0, 0, 0, 0.42f, 3, bark, 5).Puff(0, 2.6f, 0, 2.7f, leaves)
        .Puff(0.95f, 2, -0.5f, 1.45f, leaves).Puff(-0.9f, 2.2f, 0.5f, 1.45f, leaves));

    public static Mesh Fir(Paint needles, Paint? snow = null) => Make("Fir", c =>
    {
        c.Cone(0, 0, 0, 0.3f, 2, Hue(0x7A4E2E), 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.7, 1.75 and 2.8 with radii 1.45, 1.09 and 0.73. Each is 1.9 tall
            // but only 1.05 above the last, so they overlap and hide the trunk's tip.
            var (y, radius) = (0.7f + 1.05f * tier, 1.45f - 0.36f * tier);
            c.Turned(0, y, 0, needles, 8, new(0.85f * radius, -0.16f), new(radius, 0), new(0, 1.9f));
            if (snow is { } paint)
                c.Cone(0, y + 0.42f, 0, 0.82f * radius, 1.55f, paint, 8);
        }
    });

    /// <summary>
    /// The crown's place repeats the last point of the trunk's path; move both together.
    /// </summary>
    public static Mesh Palm(Paint fronds, Paint bark) => Make("Palm", c => c
        .Limb(0.26f, 0.16f, bark, new(0, -0.2f, 0), new(0.35f, 1.6f, 0), new(0.3f, 3.3f, 0))
        .At(0.3f, 3.3f, 0, crown => crown.Around(7, (s, _) => s.Leaf(2, 0.85f, 0.45f, -0.45f, fronds))
            .Around(4, (s, _) => s.Leaf(1.2f, 0.55f, 0.75f, 0.7f, fronds), from: 20).Puff(0, 0.1f, 0, 0.6f, bark)));

    public static Mesh BareTree(Paint bark) => Make("BareTree", c => c
        .Limb(0.42f, 0.06f, bark, new(0, -0.2f, 0), new(0.25f, 1.4f, 0), new(-0.15f, 2.6f, 0.1f), new(0.3f, 3.8f, 0))
        .Around(3, (s, i) => s.Limb(0.19f, 0.03f, bark, new(0, 1.2f + 0.5f * i, 0), new(0.9f, 1.6f + 0.5f * i, 0.2f),
            new(1.3f, 2.6f + 0.4f * i, -0.2f))));

    public static Mesh LilyPad(int leaf, int flower) => Make("LilyPad", c => c
        .Disc(0, 0.03f, 0, 0.42f, Flat(leaf), 8).Disc(0.6f, 0.03f, 0.3f, 0.26f, Flat(leaf), 7)
        .Around(5, (s, _) => s.Leaf(0.26f, 0.17f, 0.1f, 0.16f, Hue(flower)), y: 0.05f));

    /// <summary>Streaks of light on a liquid.</summary>
    public static Mesh Ripple(Liquid liquid) => Make("Ripple", c => c.Around(2, (s, i) => s.Mesh
        .Patch([new(-0.6f + 0.3f * i, 0), new(0, 0.07f), new(0.6f, 0), new(0, -0.05f)], liquid.Foam,
            new Vector3(0.15f, 0.02f, 0.16f))));
}
