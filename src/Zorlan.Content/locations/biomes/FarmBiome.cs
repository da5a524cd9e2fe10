/*
 * Assembles the farm biome and the turning sails of its windmill. Build carves the crops, animals
 * and buildings at once and stores them in a new Biome, but passes Sails as a method, so the
 * moving object is made when the biome's user calls it. The mill is therefore in two parts that
 * must be kept in step: Windmill carves the tower, and Sails places SailsMesh in front of it.
 * Straw, Wood and Whitewash are shared by many props, so changing one recolours them together.
 */
using static Zorlan.Content.Barriers;
using static Zorlan.Content.Carver;
using static Zorlan.Content.Flora;
using static Zorlan.Content.Pigments;

namespace Zorlan.Content;

/// <summary>A striped paddock among crops, with apple trees, haystacks, sunflowers and a windmill.</summary>
internal static class FarmBiome
{
    /// <summary>
    /// Build takes the biome's ground colour from here, so the field and the land around it stay
    /// matched when Ground changes.
    /// </summary>
    public static readonly FieldPaint Field =
        new(Ground: 0xB8DB66, PlayerGround: 0x8CD0CC, EnemyGround: 0xEEB48F, PatternColor: 0xDEE3C4, GroundPatterns.Furrows);

    private static readonly Liquid Water = Liquid.Of(0xF0FCFF, 0x6BCDF0, 0x3A96D9);
    private static readonly Paint Straw = Hue(0xFFDE6B, 0xD99E35);
    private static readonly Paint Whitewash = Hue(0xFFFCF2);
    private static readonly Paint Greens = Hue(0x8FDB57, 0x35914A);
    private static readonly Paint Wood = Hue(0x9C6B42);
    /// <summary>
    /// SailsMesh reads this and Wood in its own initialiser. Static fields are initialised in the
    /// order they are written, so both must stay above it.
    /// </summary>
    private static readonly Paint BarnRed = Hue(0xD9503F);

    /// <summary>
    /// In the bales, the wooden strap is slightly larger than the straw, 0.82 against 0.8 high and
    /// 0.98 against 0.95 deep. Without that margin it would be buried in the bale.
    /// </summary>
    public static Biome Build() => new()
    {
        Light = Daylight(sun: 0x6E5C33, sky: 0xA8B3D4, haze: 0xFFF3C2, slant: 0.45f), SkyTop = Rgb(0x52B0FA), Horizon =
            Rgb(0xFFF6D9),
        Ground = Rgb(Field.Ground), Patch = Rgb(0xD4DB6B), Road = Rgb(0xDEB47C), Earth = Rgb(0x8F5F38),
        Stone = Rgb(0xC7BFB3), Timber = Rgb(0xD6A468), Accent = Whitewash.Color, Water = Water,
        Terrain = Terrain.Strips(earth: 0x94633A, verge: 0x8ACB52, 0xF7D257, 0xF7D257, 0x74BF4A, 0xB07A47), Openness = 2,
        Tall = [AppleTree(), Haystack(), Sunflowers(), Scarecrow(), AppleTree()],
        Low = [Sheaf(), Cabbages(), Sheep(), Sheaf()],
        Tufts = [Grass(Straw), Grass(Greens), Flowers(0xFFFFFF, 0xFFC933)],
        Afloat = [Duck(), Ripple(Water), Ripple(Water)],
        Landmark = Windmill(), Moving = Sails, Boulder = Boulder(Hue(0xC7BFB3, 0x8A8280), Straw),
        Fence = Pickets(Whitewash, Whitewash),
        Hedge = Make("Bales",
            c => c.Row(2, (s, _) => s.Box(0, 0, 0, 0.97f, 0.8f, 0.95f, Straw, 0.14f).Box(0, 0, 0, 0.1f, 0.82f, 0.98f, Wood))),
        Wall = Roofed(BarnRed, Hue(0x7F8CA6)),
    };

    /// <summary>
    /// Apples alternate by i % 2: even ones hang at 1.05 from the trunk and height 2.8, odd ones at
    /// 0.7 and 3.12, so they follow the crown as it narrows upwards.
    /// </summary>
    private static Mesh AppleTree() => Make("AppleTree", c => c.Cone(0, 0, 0, 0.36f, 2.6f, Wood, 5).Puff(0, 2.3f, 0, 2.5f, Greens)
        .Around(5, (s, i) => s.Puff(1.05f - 0.35f * (i % 2), 2.8f + 0.32f * (i % 2), 0, 0.34f, Hue(0xF5403A), 1)));

    /// <summary>
    /// The pole starts at 2, inside the stack that closes at 2.2, and ends at 2.7, so 0.5 of it
    /// shows.
    /// </summary>
    private static Mesh Haystack() => Make("Haystack", c => c
        .Turned(0, 0, 0, Straw, 9, new(1.1f, 0), new(1.15f, 0.8f), new(0.7f, 1.7f), new(0, 2.2f))
        .Drum(0, 2, 0, 0.08f, 0.7f, Wood, sides: 4));

    /// <summary>
    /// The middle flower, i = 1, stands 0.4 further back and carries its head at 2.1 instead of
    /// 1.6, so the outer two don't hide it. The head sits 0.1 in front of its stem and tilts to
    /// face forwards and up.
    /// </summary>
    private static Mesh Sunflowers() =>
        Make("Sunflowers", c => c.Row(3, (s, i) => s.Cone(0, 0, 0.4f * (i % 2), 0.12f, 2.2f, Greens, 3)
        .At(0, 1.6f + 0.5f * (i % 2), 0.4f * (i % 2) - 0.1f, head => head.Disc(0, 0, 0, 0.5f, Flat(0xFFD426), 9)
            .Cone(0, 0, 0, 0.26f, 0.1f, Hue(0x70452E)), tilt: -35)
        .Around(2, (leaf, _) => leaf.Leaf(0.6f, 0.35f, 0.2f, 0, Greens), y: 0.7f, from: 60), length: 2.2f));

    /// <summary>
    /// The post ends at 1.5 and the arms start at 1.55. The robe spans 0.8 to 1.8 and hides that
    /// gap, so it can't be shortened or moved freely.
    /// </summary>
    private static Mesh Scarecrow() =>
        Make("Scarecrow", c => c.Box(0, 0, 0, 0.14f, 1.5f, 0.14f, Wood).Box(0, 1.55f, 0, 1.9f, 0.2f, 0.2f, Straw)
        .Drum(0, 0.8f, 0, 0.55f, 1, Hue(0x9C6BD1), 0.35f, 4).Puff(0, 2.05f, 0, 0.65f, Hue(0xFFE3B0), 1)
        .Cone(0, 2.25f, 0.1f, 0.55f, 0.5f, Wood));

    private static Mesh Sheaf() =>
        Make("Sheaf", c => c.Turned(0, 0, 0, Straw, 6, new(0.42f, 0), new(0.2f, 0.5f), new(0.48f, 1), new(0, 1.15f)));

    private static Mesh Cabbages() => Make("Cabbages", c => c.Row(2, (s, _) => s.Dome(0, 0, 0, 0.3f, 0.48f, Hue(0xD1F099), 6)
        .Around(4, (leaf, _) => leaf.Leaf(0.5f, 0.45f, 0.25f, 0.3f, Greens)), length: 1.6f));

    private static Mesh Sheep() =>
        Make("Sheep", c => c.Puff(0, 0.55f, 0, 1.1f, Whitewash, 0.75f).Puff(0.5f, 0.7f, -0.2f, 0.45f, Mason.Shadow)
        .Pair(s => s.Box(0.25f, 0, 0, 0.13f, 0.3f, 0.5f, Mason.Shadow)));

    private static Mesh Duck() =>
        Make("Duck", c => c.Dome(0, 0, 0, 0.32f, 0.3f, Whitewash, 6).Puff(0.2f, 0.4f, 0, 0.3f, Whitewash, 1)
        .Box(0.38f, 0.35f, 0, 0.18f, 0.06f, 0.12f, Hue(0xFF9A26)));

    /// <summary>
    /// The tower ends at 3.2, where the roof starts. Sails sets its hub by fixed numbers, at height
    /// 3.1 and z -1.5, so resizing the tower means moving the hub as well.
    /// </summary>
    private static Mesh Windmill() =>
        Make("Windmill", c => c.Drum(0, 0, 0, 1.6f, 3.2f, Whitewash, 1.1f, 8).Cone(0, 3.2f, 0, 1.4f, 1.4f, BarnRed, 8)
        .Box(0, 0, -1.4f, 0.8f, 1.2f, 0.25f, Wood));

    /// <summary>The windmill's sails, which turn a quarter every few seconds about their hub, on game time.</summary>
    private static SceneObject Sails()
    {
        // The mesh is shared between calls, but the object is new each time, and its position and
        // tilt belong to that object alone.
        var sails = FieldScenery.Shown(SailsMesh);
        (sails.LocalPosition, sails.LocalRotation) = (new Vector3(0, 3.1f, -1.5f), Quaternion.Euler(18, 0, 0));
        // The tween drives the body, so it is kinematic and free of gravity. Four equal sails look
        // the same after 360 / 4 = 90 degrees, so each step ends on the pose it began with. At a
        // linear 3.5 seconds a step, a full turn takes 14.
        return sails.With(new Body { IsKinematic = true, UseGravity = false }).With(new TweenAnimationRotatePhysical
        {
            animations = [new() { value = new Vector3(0, 0, 90), animationTime = 3.5f, ease = Ease.Linear }],
        });
    }

    // Made about the axis z, on which the sails turn.
    private static readonly Mesh SailsMesh = Make("Sails", c => c.At(0, 0, 0, hub => hub.Puff(0, 0, 0, 0.6f, BarnRed)
        .Around(4, (s, _) => s.Box(0, 0, 1.2f, 0.14f, 0.14f, 2.4f, Wood)
            .Box(0.38f, 0, 1.5f, 0.65f, 0.06f, 1.7f, Hue(0xFFF0C9)), from: 35), tilt: -90));
}
