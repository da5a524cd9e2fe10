/*
 * Builds a tower as a fixed plinth plus a "Stages" object that holds three keeps of rising damage
 * and a ruin. Keep assembles a stage from walls, battlements, gates, banners and rubble, and the
 * damage number decides which blocks, planks and merlons are missing or spoilt. Those choices come
 * from remainders, not chance, so a stage looks the same each time and greater damage keeps the
 * gaps of the lesser. The clips move "Stages" by name, so the plinth stays still beneath it.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>A round keep laid block by block, so that damage can knock blocks out. It has a gate on either side.</summary>
internal static class TowerProp
{
    private const int Courses = 5;
    private const int BlocksInCourse = 10;
    private const int Merlons = 8;
    private const float CourseHeight = 0.53f;
    private const float Footing = 0.35f;
    private const float Deck = 3.55f;

    /// <summary>
    /// The name must match the object made in Build, or the clip has nothing to move.
    /// </summary>
    private static readonly Clip Trembling = Clip.Loop(Tower.TOWER_LOOTING_ANIMATION_ID, 0.4f)
        .On("Stages").TurnZ(Keys.Wave(2.5f)).Squash(Keys.Wave(0.03f, cycles: 2, centre: 1));

    private static readonly Clip Leaping = Clip.Once(Tower.TOWER_INVADING_ANIMATION_ID, 0.6f)
        .On("Stages").MoveY(0, (0.2f, 0), (0.5f, 0.8f, Glide.Out), (0.75f, 0, Glide.In)).Squash(1, 0.8f, 1.15f, 1, 0.88f, 1);

    /// <summary>
    /// The stages run from whole to ruined. The same objects go into the tree and into the model,
    /// so what is done to them through the model shows in the scene.
    /// </summary>
    public static TowerModel Build()
    {
        SceneObject[] stages =
        [
            Keep(damage: 0).With(Flagpole(new(1.62f, Deck, 0)), Flagpole(new(-1.62f, Deck, 0), yaw: 180)),
            Keep(damage: 1).With(Flagpole(new(1.62f, Deck, 0), lean: -12), Effect(Plume(0.6f).At(-1.5f, Deck, 0))),
            Keep(damage: 2).With(Effect(
                Flames(0.9f, 0.25f).At(-1.5f, Deck, 0.3f), Flames(0.7f, 0.2f).At(1.45f, Deck, -0.6f),
                Plume(0.8f).At(-1.5f, Deck + 0.8f, 0.3f))),
            Part("Tower ruin", Ruin).With(Flagpole(new(0.3f, 0.3f, 0), lean: -35), Effect(Plume(0.7f).At(-0.4f, 0.6f, 0))),
        ];

        var plinth = new SceneObject("Plinth").With(new MeshRenderer { Mesh = Plinth });
        var root = Assembly(plinth, new SceneObject("Stages").With(stages)).With(new ClipPlayer { Clips = [Trembling, Leaping] });
        return new(root, stages) { DeckHeight = Deck, FlexingPart = plinth };
    }

    /// <summary>
    /// Shaped once, when the class is initialised, and shared by all towers built afterwards.
    /// </summary>
    private static Mesh Plinth { get; } = ShapePlinth();

    private static Mesh ShapePlinth()
    {
        var mesh = new MeshBuilder();
        var plinth = mesh.Cylinder(1.5f, Footing, DarkStone, sides: 12)
            .Round(12, i => mesh.Box(new(0.92f, 0.42f, 0.5f), DarkStone.Shade(i), new(0, 0.17f, 1.5f), bevel: 0.1f))
            .Build("Tower plinth");
        // Full flex widens the plinth by a fifth and lowers it to 0.7 of its height. It scales
        // from the origin, so the base stays at ground level.
        plinth.AddBlendShape(Rigging.Flex, point => point * new Vector3(1.2f, 0.7f, 1.2f));
        return plinth;
    }

    /// <summary>
    /// Torn banners number none, two and four for damage 0, 1 and 2. Starting at 54 degrees puts
    /// them at 54, 144, 234 and 324, clear of the gates at 0 and 180.
    /// </summary>
    private static SceneObject Keep(int damage) => Part($"Tower {damage}", mesh => mesh.Walls(damage).Battlements(damage)
        .Round(2, _ => mesh.Gate())
        .Round(4, i => mesh.Banner(isTorn: i % 2 < damage), from: 54)
        .Rubble(5 * damage, (1.8f, 2.2f), (0.25f, 0.5f), Stone));

    /// <summary>
    /// A block falls out when its remainder is below the damage. In the lowest course, damage 1
    /// removes blocks 0 and 7, and damage 2 removes 5 as well. The dark cylinder behind shows
    /// through the gaps.
    /// </summary>
    private static MeshBuilder Walls(this MeshBuilder mesh, int damage) => mesh
        .Cylinder(1.3f, Deck - 0.3f, Soot, sides: 10)
        .Repeat(Courses, course => mesh.Course(course, i => (i * 3 + course * 5) % 7 >= damage));

    /// <summary>
    /// Odd courses start 18 degrees round, half a block, so that the joints are staggered. Each
    /// course also sits 0.03 further in than the one below. The centre of the lowest is at 0.35 +
    /// 0.265 = 0.615.
    /// </summary>
    private static MeshBuilder Course(this MeshBuilder mesh, int course, Func<int, bool> stands) =>
        mesh.Round(BlocksInCourse, i =>
        {
            var place = new Vector3(0, Footing + (course + 0.5f) * CourseHeight, 1.3f - course * 0.03f);
            if (stands(i))
                mesh.Box(new(0.95f, CourseHeight, 0.42f), Stone.Shade(i + course), place, bevel: 0.06f);
        }, from: course % 2 * 180f / BlocksInCourse);

    /// <summary>
    /// With whole-number division the limit is 0, 2 or 5. Since 3 and 8 share no factor, i * 3 % 8
    /// takes each value from 0 to 7 once, so 8, 6 or 3 merlons stand and the others become low
    /// stumps.
    /// </summary>
    private static MeshBuilder Battlements(this MeshBuilder mesh, int damage) => mesh
        .Lathe([new(1.35f, -0.65f), new(1.82f, -0.32f), new(1.82f, 0.12f), new(1.48f, 0.12f), new(1.48f, -0.05f)], DarkArmy,
            new(0, Deck, 0), sides: 16, faceted: true)
        .Ring(1.82f, 0.13f, Gold, new(0, Deck - 0.3f, 0), sides: 16)
        .Cylinder(1.5f, 0.1f, DarkWood, new(0, Deck - 0.15f, 0), sides: 16)
        .Repeat(7, i => mesh.Plank((i - 3) * 0.41f, i, isBurnt: i * 2 % 7 < damage))
        .Round(Merlons, i =>
        {
            if (i * 3 % Merlons >= 2 * damage + damage / 2)
                mesh.Box(new(0.82f, 0.6f, 0.44f), Army, new(0, Deck + 0.32f, 1.64f), bevel: 0.1f);
            else
                mesh.Box(new(0.55f, 0.3f, 0.4f), DarkStone, new(0.1f, Deck + 0.1f, 1.64f), new(8, 10, 18), bevel: 0.06f);
        }, from: 180f / Merlons);

    /// <summary>
    /// The length is the chord of a circle of radius 1.55, so the planks together fill a round
    /// floor: 3.1 in the middle, about 1.89 at x = 1.23. Beyond 1.55 the root would not be a
    /// number. The top face lies exactly at Deck.
    /// </summary>
    private static MeshBuilder Plank(this MeshBuilder mesh, float x, int index, bool isBurnt) =>
        mesh.Box(new(0.38f, 0.1f, 2 * MathF.Sqrt(1.55f * 1.55f - x * x)), isBurnt ? Soot : PaleWood.Shade(index),
            new(x, Deck - 0.05f, 0));

    private static MeshBuilder Gate(this MeshBuilder mesh) => mesh
        .Slab(Arch(0.62f, 1.5f), 0.4f, DarkStone, new(0, Footing, 1.45f))
        .Slab(Arch(0.44f, 1.28f), 0.4f, Wood, new(0, Footing, 1.5f))
        .Repeat(2, i => mesh.Box(new(0.88f, 0.1f, 0.06f), Iron, new(0, Footing + 0.3f + i * 0.5f, 1.7f)))
        .Box(new(1.2f, 0.2f, 0.5f), Stone, new(0, 0.12f, 1.85f), bevel: 0.06f);

    /// <summary>
    /// Points run from the lower left, along the sill and over the top. The sides are straight up
    /// to height - half, so the height must be greater than half the width. Arch(0.62, 1.5) has
    /// sides of 0.88.
    /// </summary>
    private static Vector2[] Arch(float half, float height) =>
    [
        new(-half, 0), new(half, 0), new(half, height - half), new(0.65f * half, height - 0.25f * half),
        new(0, height), new(-0.65f * half, height - 0.25f * half), new(-half, height - half),
    ];

    /// <summary>
    /// The cloth hangs down from y = 0, so the group's offset sets its upper edge.
    /// </summary>
    private static MeshBuilder Banner(this MeshBuilder mesh, bool isTorn) => mesh.Group(cloth =>
    {
        if (isTorn)
            cloth.Slab([new(-0.36f, 0), new(-0.36f, -1), new(-0.12f, -0.6f), new(0.1f, -0.85f), new(0.36f, -0.45f),
                new(0.36f, 0)], 0.08f, DarkArmy);
        else
            cloth.Slab([new(-0.36f, 0), new(-0.36f, -1.4f), new(0, -1.75f), new(0.36f, -1.4f), new(0.36f, 0)], 0.08f,
                Army with { Glow = 0.15f })
                .Box(new(0.3f, 0.3f, 0.14f), Gold, new(0, -1.05f, 0), new(0, 0, 45));
    }, new(0, Deck - 0.45f, 1.6f), new(-3, 0, 0));

    /// <summary>
    /// The blocks left standing are chosen to rest on others: block 3 of the third course lies at
    /// 108 degrees, over the joint between blocks 2 and 3 of the second, at 90 and 126.
    /// </summary>
    private static MeshBuilder Ruin(MeshBuilder mesh) => mesh
        .Cylinder(1.35f, Footing + 0.05f, Soot, sides: 10)
        .Course(0, i => i % 4 != 1).Course(1, i => i is 2 or 3 or 7).Course(2, i => i == 3)
        .Group(heap => heap.Rubble(7, (0.3f, 0.9f), (0.45f, 0.7f), Stone), new(0, Footing, 0))
        .Rubble(11, (1.8f, 2.4f), (0.3f, 0.55f), Stone).Rubble(3, (1.9f, 2.2f), (0.5f, 0.6f), DarkArmy)
        .Box(new(0.3f, 0.12f, 2.2f), DarkWood, new(-0.5f, 1, 0), new(20, 30, 0));
}
