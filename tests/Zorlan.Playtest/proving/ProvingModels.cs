/*
 * Builds the scene's meshes in code and assembles them into objects. Soldier hangs arms on a body
 * and sets it beside two legs, and Marching moves these parts by their names. Part joins a mesh to
 * a material; surfaces painted with Paint.OfArmy take their colour from that material, so one mesh
 * serves both armies. The soldier's meshes and the tower are made once and shared, while Meadow
 * and Forest build a new mesh at each call from the dice they are given.
 */
namespace Zorlan.Playtest;

/// <summary>The proving scene's models, as heavy as the game's budgets allow.</summary>
internal static class ProvingModels
{
    private static readonly Paint Steel = new(Color.Hex(0xD5DEEA), Gloss: 1);
    private static readonly Paint Gold = new(Color.Hex(0xFFC933), Gloss: 1);
    private static readonly Color Skin = Color.Hex(0xFFCB9E), Wood = Color.Hex(0x96623A), Stone = Color.Hex(0xD9C9A3);

    private static readonly Mesh Torso = new MeshBuilder()
        .Lathe([new(0, 0), new(0.36f, 0), new(0.38f, 0.3f), new(0.24f, 0.6f)], Paint.OfArmy())
        .Ball(new(0.74f), Skin, new(0, 0.85f, 0.03f))
        .Lathe([new(0.46f, 0), new(0.42f, 0.18f), new(0.26f, 0.36f), new(0, 0.42f)], Paint.OfArmy() with { Gloss = 0.6f },
            new(0, 0.92f, 0))
        .Ball(new(0.2f, 0.42f, 0.62f), Color.White, new(0, 1.36f, -0.1f), sides: 6)
        .Pair(b => b.Box(new(0.08f, 0.13f, 0.06f), Color.Hex(0x222233), new(0.13f, 0.83f, 0.37f)))
        .Build("Torso");

    /// <summary>
    /// The ball hangs below the mesh's origin, which is the hip: the walk turns the part about that
    /// point, and the foot swings.
    /// </summary>
    private static readonly Mesh Leg = new MeshBuilder().Ball(new(0.28f, 0.46f, 0.36f), Wood, new(0, -0.2f, 0), sides: 6)
        .Build("Leg");

    /// <summary>
    /// The group is moved to the same point as the hand's ball, so the tilt of the sword turns it
    /// about the grip and leaves it in the hand.
    /// </summary>
    private static readonly Mesh SwordArm = new MeshBuilder()
        .Ball(new(0.26f), Skin, new(0.08f, -0.2f, 0.15f), sides: 6)
        .Group(b => b
            .Box(new(0.38f, 0.08f, 0.1f), Gold, new(0, 0.14f, 0))
            .Slab([new(-0.09f, 0.15f), new(0.09f, 0.15f), new(0.11f, 0.8f), new(0, 1), new(-0.11f, 0.8f)], 0.05f, Steel),
            new(0.08f, -0.2f, 0.15f), new(35, 0, -10))
        .Build("SwordArm");

    private static readonly Mesh ShieldArm = new MeshBuilder()
        .Group(b => b
            .Lathe([new(0, 0), new(0.36f, 0), new(0.33f, 0.08f), new(0, 0.13f)], Paint.OfArmy())
            .Ball(new(0.2f), Gold, new(0, 0.12f, 0), sides: 6),
            new(-0.05f, -0.15f, 0.2f), new(80, -35, 0))
        .Build("ShieldArm");

    /// <summary>
    /// Static members are initialised from top to bottom, and BuildTower reads Gold, Wood and
    /// Stone, so this must stay below them.
    /// </summary>
    public static Mesh Tower { get; } = BuildTower();

    /// <summary>
    /// The track names must match the part names in Soldier. A phase of 0.5 sets the legs half a
    /// cycle apart, and the shield arm against the sword arm. The body rises twice in a loop, once
    /// for each step, and carries the arms, which are its children.
    /// </summary>
    public static StateGraph Marching { get; } = new StateGraph("Marching").State("Walk", Clip.Loop("Walk", 0.55f)
        .On("legL").TurnX(Keys.Wave(45)).On("legR").TurnX(Keys.Wave(45, phase: 0.5f))
        .On("armL").TurnX(Keys.Wave(12, phase: 0.5f)).On("armR").TurnX(Keys.Wave(25))
        .On("body").MoveY(0, 0.1f, 0, 0.1f, 0));

    public static SceneObject Soldier(Material army) => new SceneObject("Soldier").With(
        Part("body", Torso, army, new(0, 0.32f, 0)).With(
            Part("armR", SwordArm, army, new(0.38f, 0.48f, 0)),
            Part("armL", ShieldArm, army, new(-0.38f, 0.48f, 0))),
        Part("legL", Leg, army, new(-0.17f, 0.42f, 0)),
        Part("legR", Leg, army, new(0.17f, 0.42f, 0)));

    public static SceneObject Part(string name, Mesh mesh, Material material, Vector3 at = default) =>
        new SceneObject(name) { LocalPosition = at }.With(new MeshRenderer { Mesh = mesh, Material = material });

    public static Mesh Meadow(Dice dice)
    {
        var grass = Color.Hex(0x7CC653);
        var meadow = new MeshBuilder().Patch([new(-60, -50), new(60, -50), new(60, 90), new(-60, 90)], grass);
        for (var i = 0; i < 40; i++)
        {
            var radius = dice.Range(1f, 2.6f);
            // Twelve points, 30 degrees apart: k = 0 gives (0, radius) and k = 3 gives (radius,
            // 0). The patch lies 0.02 above the grass, since two surfaces at one height would
            // flicker.
            var outline = Enumerable.Range(0, 12).Select(k => float.SinCosPi(k / 6f))
                .Select(p => new Vector2(p.SinPi, p.CosPi) * radius);
            meadow.Patch([.. outline], grass.Lighter(0.09f), new(dice.Range(-16f, 16), 0.02f, dice.Range(-28f, 36)));
        }

        return meadow.Build("Meadow");
    }

    /// <summary>Trees and rocks all round a field, merged.</summary>
    public static Mesh Forest(Dice dice, Vector2 halfField)
    {
        var forest = new MeshBuilder();
        // The triangle count decides when to stop, not a number of trees. A place within the field
        // and its margin is drawn again and adds nothing, so halfField must leave some of the
        // drawn area free: over 24.5 by 46 no place would pass, and the loop would not end.
        while (forest.TriangleCount < 24_000)
        {
            var at = new Vector3(dice.Range(-26f, 26), 0, dice.Range(-32f, 48));
            if (MathF.Abs(at.X) < halfField.X + 1.5f && MathF.Abs(at.Z) < halfField.Y + 2)
                continue;

            var leaves = Color.Lerp(Color.Hex(0x2E9E4F), Color.Hex(0x9BD23F), dice.Range(0f, 1));
            forest.Group(b => b
                .Cylinder(0.3f, 1.2f, Wood, sides: 5)
                .Ball(new(2.4f, 2, 2.4f), leaves, new(0, 1.9f, 0), faceted: true)
                .Ball(new(1.5f), leaves.Lighter(0.15f), new(0.2f, 2.8f, 0), sides: 6, faceted: true),
                at, new(0, dice.Range(0f, 360), 0), new(dice.Range(0.7f, 1.25f)));
        }

        return forest.Build("Forest");
    }

    private static Mesh BuildTower()
    {
        var tower = new MeshBuilder()
            .Lathe([new(1.5f, 0), new(1.25f, 0.6f), new(1.1f, 2.4f), new(1.45f, 2.8f), new(1.45f, 3.2f), new(0, 3.2f)], Stone,
                sides: 12)
            .Cone(1.05f, 1.9f, Paint.OfArmy(), new(0, 3.2f, 0), sides: 12)
            .Ring(1.2f, 0.22f, Gold, new(0, 2.4f, 0), sides: 12)
            .Tube([new(0, 5, 0), new(0, 5.5f, 0), new(0.4f, 5.9f, 0)], 0.1f, Gold, 0.03f)
            .Box(new(0.8f, 1.3f, 0.5f), Wood, new(0, 0.65f, -1.2f), bevel: 0.15f);
        // Eight battlements, each made at the same spot near the rim and turned about the tower's
        // axis by 45 degrees more than the last; the third stands at 90.
        for (var i = 0; i < 8; i++)
            tower.Group(b => b.Box(new(0.6f, 0.5f, 0.35f), Stone, new(0, 3.35f, 1.28f), bevel: 0.08f), turn: new(0, i * 45, 0));
        return tower.Build("Tower");
    }
}
