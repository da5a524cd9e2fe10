/*
 * Assembles the crystal cavern biome and the jewel that floats over its landmark. Build carves the
 * still props at once, but hands over FloatingJewel as a method, so that object is made when the
 * biome's user calls it. The pool is split in the same way: Jewel carves the basin and its ring of
 * shards, while JewelMesh holds the moving stone. JewelMesh is carved once, when the class is
 * initialised, and reused by later calls.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A violet cavern floor among glowing crystals, geodes and a floating jewel.</summary>
internal static class CrystalBiome
{
    public static readonly FieldPaint Field =
        new(Ground: 0xB5AED6, PlayerGround: 0x66C8F5, EnemyGround: 0xF28C98, PatternColor: 0xDBD6EB, GroundPatterns.Hexagons);

    private static readonly Liquid Water = Liquid.Of(0xF0FFFF, 0x70F0F5, 0x4F8AF0, glow: 0.6f);
    /// <summary>
    /// The with expression copies the glowing paint and changes its Gloss, leaving the rest as
    /// Glowing set it.
    /// </summary>
    private static readonly Paint Aqua = Glowing(0xA3F7FF, 0x2F8FE0, 0.3f) with { Gloss = 1 };
    private static readonly Paint Rose = Glowing(0xFFBDF5, 0xA347E0, 0.3f) with { Gloss = 1 };
    private static readonly Paint Bedrock = Hue(0x8278C2, 0x453D80);

    /// <summary>
    /// The spars alternate by i % 2: even ones are Aqua and tilt by 30 * 0 - 15 = -15, odd ones are
    /// Rose and tilt by 15.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x5C5447, sky: 0xA8A8D6, haze: 0x6B4FC2, mist: 0.25f), SkyTop = Rgb(0x35298A), Horizon =
            Rgb(0xD9A8F5),
        Ground = Rgb(Field.Ground), Patch = Rgb(0x9C94CF), Road = Rgb(0xE0DEF5), Earth = Rgb(0x574C9C),
        Stone = Rgb(0x8278C2), Timber = Rgb(0xCFCBEF), Accent = Rgb(0x7FE8F5), Water = Water,
        Terrain = Terrain.Cliffs(ledge: 0x7A6FC2, face: 0x574C9C, foot: 0x2E2866), Openness = 1,
        Tall = [Cluster(Aqua, Rose, 1), Cluster(Rose, Aqua, 1), Stalagmites()],
        Low = [Cluster(Rose, Rose, 0.36f), Geode(), Toadstools(Aqua), Cluster(Aqua, Aqua, 0.36f)],
        Tufts = [Grass(Aqua, 0.42f), Grass(Rose, 0.42f), Pebbles(Bedrock)],
        Afloat = [Ripple(Water)],
        Landmark = Jewel(), Moving = FloatingJewel, Boulder =
            Make("Outcrop", c => c.Rock(0, 0, 0, 2, 0.9f, Bedrock).Put(Cluster(Aqua, Rose, 0.5f), 0, 0.5f, 0)),
        Fence = Kerb(Bedrock),
        Hedge = Make("Spars", c => c.Row(4, (s, i) => s.Rock(0, 0, 0, 0.9f, 0.3f, Bedrock)
            .Shard(0, 0, 0.28f, 1.1f, i % 2 == 0 ? Aqua : Rose, tilt: 30 * (i % 2) - 15))),
        Wall = Battlements(Hue(0xE6E4FF, 0x8E86D8), Rose),
    };

    /// <summary>
    /// The side shards stand at x 0.45 and -0.45 with tilts of opposite sign, so they spread apart.
    /// Size scales the whole group, which lets one shape serve as a tall prop at 1 and a low one at
    /// 0.36.
    /// </summary>
    private static Mesh Cluster(Paint main, Paint other, float size) => Make("Cluster", c => c.At(0, 0, 0, s => s
        .Shard(0, 0, 0.62f, 3.6f, main, 6).Shard(0.45f, -0.1f, 0.45f, 2.3f, main, -28)
        .Shard(-0.45f, -0.2f, 0.4f, 1.9f, other, 32, -12), size: size));

    /// <summary>
    /// Each cone is slimmer and shorter than the last: heights are 3.4, 2.6 and 1.8, and with the
    /// base at -0.3 the tips reach 3.1, 2.3 and 1.5.
    /// </summary>
    private static Mesh Stalagmites() =>
        Make("Stalagmites", c => c.Around(3, (s, i) => s.Cone(0.55f, -0.3f, 0, 0.8f - 0.12f * i, 3.4f - 0.8f * i, Bedrock, 5)));

    /// <summary>
    /// The shell's outline stops at radius 0.5, which leaves it open on top. The disc closes it,
    /// and at 0.55 it is wider than the opening, so its edge hides under the lip.
    /// </summary>
    private static Mesh Geode() =>
        Make("Geode", c => c.Turned(0, 0, 0, Bedrock, 7, new(0.4f, 0), new(0.68f, 0.5f), new(0.5f, 0.55f))
        .Disc(0, 0.5f, 0, 0.55f, Rose, 7).Put(Grass(Rose), 0, 0.45f, 0, 1.2f));

    /// <summary>
    /// The basin's top is at -0.6 + 1 = 0.4. The water lies at 0.42 so that the two flat faces
    /// don't share a plane, and the shards at 1.8 stand on the rim between the water's 1.4 and the
    /// basin's 2.1.
    /// </summary>
    private static Mesh Jewel() =>
        Make("Jewel", c => c.Drum(0, -0.6f, 0, 2.4f, 1, Bedrock, 2.1f, 8).Disc(0, 0.42f, 0, 1.4f, Water.Shallow, 8)
        .Around(5, (s, _) => s.Shard(1.8f, 0, 0.32f, 2, Aqua, -14)));

    /// <summary>The jewel over the pool rises and sinks a little while it turns, on game time.</summary>
    private static SceneObject FloatingJewel()
    {
        var jewel = FieldScenery.Shown(JewelMesh);
        jewel.LocalPosition = new Vector3(0, 1.3f, 0);
        // The tweens drive the body, so it is kinematic and free of gravity. The two moves cancel,
        // 0.35 - 0.35 = 0, so the jewel doesn't drift. It has five sides, so a turn of 72 = 360 /
        // 5 degrees ends on the same outline.
        return jewel.With(new Body { IsKinematic = true, UseGravity = false }).With(new TweenAnimationMovePhysical
        {
            animations =
            [
                new() { value = new Vector3(0, 0.35f, 0), animationTime = 1.6f, ease = Ease.InOutSine },
                new() { value = new Vector3(0, -0.35f, 0), animationTime = 1.6f, ease = Ease.InOutSine },
            ],
        }).With(new TweenAnimationRotatePhysical
        {
            animations = [new() { value = new Vector3(0, 72, 0), animationTime = 2.5f, ease = Ease.Linear }],
        });
    }

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay below
    /// Rose, which it reads.
    /// </summary>
    private static readonly Mesh JewelMesh =
        Make("FloatingJewel", c => c.Turned(0, 0, 0, Rose, 5, new(0, 0), new(1.1f, 1.7f), new(0, 3.4f)));
}
