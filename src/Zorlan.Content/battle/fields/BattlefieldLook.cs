namespace Zorlan.Content;

/// <summary>Everything about a battlefield that is only seen. The rules never depend on it.</summary>
static class BattlefieldLook
{
    static readonly Color Grass = Color.Hex(0x86C75A);
    static readonly Color Stone = Color.Hex(0xA8A9B4);
    static readonly Color Timber = Color.Hex(0xB9824A);

    /// <summary>The ground and territory materials of every location.</summary>
    public static LocationSettings[] Locations() =>
    [
        .. Enum.GetValues<LocationType>().Skip(1).Select(location => new LocationSettings
        {
            LocationType = location,
            GroundMaterial = new Material($"{location}Ground") { Color = Grass },
            UserFrontMaterial = Material.Decal("PlayerGround", ArmyLooks.Blue.Lighter(0.25f).WithAlpha(0.55f), order: 0),
            EnemyFrontMaterial = Material.Decal("EnemyGround", ArmyLooks.Red.Lighter(0.3f).WithAlpha(0.6f), order: 0),
            UserLineMaterial = Material.Decal("PlayerLine", ArmyLooks.Blue.Lighter(0.4f), order: 1),
            EnemyLineMaterial = Material.Decal("EnemyLine", ArmyLooks.Red.Lighter(0.4f), order: 1),
            DefenseFrontMaterial = Material.Decal("DefenseGround", ArmyLooks.Blue.Lighter(0.25f).WithAlpha(0.55f), order: 0),
        }),
    ];

    /// <summary>The light, the ground, the obstacles' models, the bridges and the scenery around the field.</summary>
    public static SceneObject Dress(Battlefield field)
    {
        var ground = new MeshBuilder().Box(new Vector3(200, 1, 300), Color.White, at: new Vector3(0, -0.55f, 0));
        var things = new MeshBuilder();
        foreach (var obstacle in field.Obstacles)
            things.Group(model => Model(model, obstacle), obstacle.Center.AtHeight(0), new Vector3(0, obstacle.Turn, 0));
        foreach (var bridge in field.Bridges)
            things.Box(bridge.Size.AtHeight(0.06f), Timber, bridge.Center.AtHeight(0));

        return new SceneObject("Look").With(new SceneLighting()).With(
            new SceneObject("Ground").With(new MeshRenderer { Mesh = ground.Build("Ground"), CastsShadow = false }, new LevelSkinsGround()),
            new SceneObject("Obstacles").With(new MeshRenderer { Mesh = things.Build("Obstacles") }));
    }

    /// <summary>A closed gate that stands at the origin and is at most 4 high.</summary>
    public static SceneObject Gate(float width) => new SceneObject("Model").With(new MeshRenderer
    {
        Mesh = new MeshBuilder().Box(new Vector3(width, 2, 0.6f), Timber, at: Vector3.Up, bevel: 0.1f).Build("Gate"),
    });

    static void Model(MeshBuilder model, Obstacle obstacle)
    {
        var (color, height) = obstacle.Kind switch
        {
            ObstacleKind.Water => (Color.Hex(0x4FC3E8), 0.1f),
            ObstacleKind.Hedge => (Grass.Darker(0.4f), 0.8f),
            ObstacleKind.Crag => (Stone.Darker(0.2f), 4),
            _ => (Stone, 1.6f),
        };
        if (obstacle.IsRound)
            model.Cylinder(obstacle.Radius, height, color, sides: 12);
        else
            model.Box(obstacle.Size.AtHeight(height), color, at: Vector3.Up * height / 2);
    }
}
