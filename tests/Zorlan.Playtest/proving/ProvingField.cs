/*
 * Builds the proving scene: ground, a forest round it, the territories and towers of two armies,
 * the cameras and then the figures. The fixed part hangs under one object, which also carries the
 * navigation surface; the figures stand beside it in the active scene, each steered by its own
 * Walker. Blue and Red are shared materials, so a change to one shows on whatever uses it.
 */
namespace Zorlan.Playtest;

/// <summary>A stand-in battlefield that uses every area of the engine at once and none of the game.</summary>
internal static class ProvingField
{
    public const int FigureCount = 200;

    private const float FigureRadius = 0.55f;
    private const float RenderScale = 0.85f;

    private static readonly Vector2 HalfField = new(11, 25);

    public static Material Blue { get; } = new("Blue") { ArmyColor = Color.Hex(0x2F8CFF) };

    public static Material Red { get; } = new("Red") { ArmyColor = Color.Hex(0xFF4B4B) };

    public static void Build(int figures = FigureCount)
    {
        Rendering.Scale = RenderScale;
        // The fixed seed gives the same meadow and forest at each build. Both draw from these
        // dice, the meadow first, so another draw in Meadow also moves the trees.
        var dice = new Dice(1);
        var field = new SceneObject("Field").With(
            ProvingModels.Part("Meadow", ProvingModels.Meadow(dice), Material.Default)
                .With(new BoxCollider { Size = new(HalfField.X * 2, 1, HalfField.Y * 2), Center = new(0, -0.5f, 0) }),
            ProvingModels.Part("Forest", ProvingModels.Forest(dice, HalfField), Material.Default),
            Territory(Blue.ArmyColor, -1), Territory(Red.ArmyColor, 1),
            Tower(Blue, new(-5, 0, -9)), Tower(Blue, new(5.5f, 0, -5)), Tower(Red, new(-4.5f, 0, 6)), Tower(Red, new(4, 0, 11)),
            new SceneObject("Camera").With(new Camera(), new CameraBrain()),
            new SceneObject("View") { LocalPosition = new(0, 43, -32), LocalEulerAngles = new(55, 0, 0) }
                .With(new VirtualCamera()));
        var surface = field.Add<NavigationSurface>();
        surface.Mask = LayerMask.All;
        field.MoveTo(Scenes.Active);
        // Built once the field is in the active scene and before the figures exist, so the paths
        // rest on the ground and towers and not on where the soldiers happen to stand.
        surface.Build();

        for (var i = 0; i < figures; i++)
        {
            const int InRow = 10;
            // Even numbers go to the blue side at negative z, odd ones to the red, in rows of ten.
            // Figure 23 has side 1 and place 11, so it stands second in the second row: x = (1 -
            // 4.5) * 1.8 = -6.3, z = 25 - 2 - 1.1 = 21.9.
            var (side, place) = (i % 2 * 2 - 1, i / 2);
            var start = new Vector3((place % InRow - 4.5f) * 1.8f, 0, side * (HalfField.Y - 2 - place / InRow * 1.1f));
            Figure(side < 0 ? Blue : Red, start).MoveTo(Scenes.Active);
        }
    }

    /// <summary>
    /// The position is set before the components are added, and Body is listed before Walker,
    /// because Walker's OnCreated requires the body and picks its first goal from the position.
    /// </summary>
    private static SceneObject Figure(Material army, Vector3 start) => new SceneObject("Figure") { LocalPosition = start }
        .With(ProvingModels.Soldier(army)
            .With(new Animator { Graph = ProvingModels.Marching, Speed = Dice.Cosmetic.Range(0.85f, 1.15f) }))
        .With(
            new CapsuleCollider { Radius = FigureRadius, Height = 2, Center = Vector3.UnitY },
            new Body(),
            new Walker());

    private static SceneObject Tower(Material army, Vector3 at) => ProvingModels.Part("Tower", ProvingModels.Tower, army, at)
        .With(new CapsuleCollider { Radius = 1.5f, Height = 8, Center = Vector3.UnitY })
        .With(new SceneObject("Sparks") { LocalPosition = new(0, 5.5f, 0) }.With(new ParticleEmitter
        {
            Style = new()
            {
                Rate = 25, Loops = true, Life = (0.6f, 1), Speed = (2, 4), Size = (0.3f, 0.6f), Shape = EmitShape.Dome(0.2f),
                Gravity = 5, Color = Color.Hex(0xFFD24A), SizeOverLife = Lifelines.Shrink, Additive = true,
            },
        }));

    private static SceneObject Territory(Color army, int side)
    {
        var (near, far) = (side * 12, side * HalfField.Y);
        var area = new MeshBuilder()
            .Patch([new(-HalfField.X, near), new(HalfField.X, near), new(HalfField.X, far), new(-HalfField.X, far)], Color.White);
        return ProvingModels.Part("Territory", area.Build("Territory"),
            Material.Decal("Territory", army.Lighter(0.25f).WithAlpha(0.6f)), new(0, -0.02f, 0));
    }
}
