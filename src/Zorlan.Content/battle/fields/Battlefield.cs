namespace Zorlan.Content;

/// <summary>
/// The description of a battle scene. Places are (x, z) on the ground, with the player at small z. The field starts empty, with
/// each army's ground reaching to <see cref="NoMansLand"/> from the middle.
/// </summary>
internal sealed partial class Battlefield
{
    public const float HalfWidth = 10.5f;
    public const float Rear = -23;

    /// <summary>How far from the middle the main towers stand.</summary>
    public const float TowerLine = 16.5f;

    /// <summary>Where the camera looks at the start.</summary>
    public const float OpeningView = -7.5f;

    private const float TowerRadius = 2;

    private readonly List<SceneObject> _placed = [];
    private readonly List<Tower> _towers = [];

    /// <summary>The z of the enemy's end.</summary>
    public float Far { get; init; } = -Rear;

    /// <summary>Half the depth of the unclaimed band across the middle.</summary>
    public float NoMansLand { get; init; }

    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>The crossings between the stretches of a river. They only need to be seen.</summary>
    public List<Rect> Bridges { get; } = [];

    /// <summary>The ground under towers, buildings and hazards, which scenery and the opponent's strokes keep off.</summary>
    public List<Obstacle> Footprints { get; } = [];

    /// <summary>The rectangle of the territory grid, with z as its y.</summary>
    public Rect Area => Rect.Between(new Vector2(-HalfWidth, Rear), new Vector2(HalfWidth, Far));

    public IEnumerable<Vector2> TowerPlaces => _towers.Select(tower => tower.SceneObject.LocalPosition.XZ);

    /// <summary>How far a place is from the nearest obstacle, building or hazard.</summary>
    public float Clearance(Vector2 place) =>
        Obstacles.Concat(Footprints).Select(obstacle => obstacle.DistanceTo(place)).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>Both armies' main towers, facing each other.</summary>
    public Battlefield Keeps(float x = 0) => Towers(x, TowerLine);

    /// <summary>An enemy tower at the place, and the player's opposite it through the middle.</summary>
    public Battlefield Towers(float x, float z) => Tower(ArmyType.Player, -x, -z).Tower(ArmyType.Enemy, x, z);

    public Battlefield Tower(ArmyType army, float x, float z)
    {
        _towers.Add(Placed.Tower(army));
        return Put(_towers[^1], x, z, TowerRadius);
    }

    /// <summary>Stands a placed entity or a zone on the field.</summary>
    public Battlefield Put(Component thing, float x, float z, float radius = 1, float turn = 0)
    {
        thing.SceneObject.LocalPosition = new Vector3(x, 0, z);
        thing.SceneObject.Rotate(new Vector3(0, turn, 0));
        Might.Apply(thing);
        _placed.Add(thing.SceneObject);
        Footprints.Add(new Obstacle(default, new Vector2(x, z), new Vector2(2 * radius), IsRound: true));
        return this;
    }

    /// <summary>The same thing at each of the places.</summary>
    public Battlefield PutEach(Func<Component> make, params (float X, float Z)[] places) => PutEach(make, 1, places);

    public Battlefield PutEach(Func<Component> make, float radius, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
            Put(make(), x, z, radius);
        return this;
    }

    public Battlefield Round(ObstacleKind kind, float x, float z, float radius) =>
        Add(new Obstacle(kind, new Vector2(x, z), new Vector2(2 * radius), IsRound: true));

    public Battlefield Box(ObstacleKind kind, float x, float z, float width, float depth, float turn = 0) =>
        Add(new Obstacle(kind, new Vector2(x, z), new Vector2(width, depth), turn));

    /// <summary>A river right across the field, with a bridge at each x, from left to right.</summary>
    public Battlefield River(float z, float bridgeWidth, params float[] bridges)
    {
        const float Depth = 3;
        Bridges.AddRange(bridges.Select(x => new Rect(x - bridgeWidth / 2, z - Depth / 2, bridgeWidth, Depth)));
        return Barrier(ObstacleKind.Water, z, Depth, bridgeWidth, bridges);
    }

    /// <summary>An obstacle right across the field, with a gap at each x, from left to right.</summary>
    public Battlefield Barrier(ObstacleKind kind, float z, float depth, float gapWidth, params float[] gaps)
    {
        const float Overhang = 2;
        float[] edges =
            [-HalfWidth - Overhang, .. gaps.SelectMany(x => new[] { x - gapWidth / 2, x + gapWidth / 2 }), HalfWidth + Overhang];
        foreach (var stretch in edges.Chunk(2))
            Box(kind, (stretch[0] + stretch[1]) / 2, z, stretch[1] - stretch[0], depth);
        return this;
    }

    /// <summary>A gate that sinks into the ground when the last of its guards is killed.</summary>
    public Battlefield Gate(float x, float z, float width, params MortalEntity[] guards)
    {
        const float Sunk = 4.2f;
        var size = new Vector2(width, 1);
        var gate = new Obstacle(ObstacleKind.Wall, new Vector2(x, z), size).BuildSolid(stopsFlyers: false)
            .With(new NavigationObstacle { OnlyAgentId = EntitySettings.GroundAgent })
            .With(new ObjectTransitionListener { Entities = [.. guards], _hiddedOffset = Vector3.Up * Sunk })
            .With(BattlefieldLook.Gate(width));
        gate.LocalPosition += Vector3.Down * Sunk;
        _placed.Add(gate);
        Footprints.Add(new Obstacle(default, new Vector2(x, z), size));
        return this;
    }

    /// <summary>
    /// Labels the thing placed last, the first time that the player meets it. The label goes when the thing does.
    /// </summary>
    public Battlefield WithTip(TipBase.TipType type)
    {
        _placed[^1].With(new SceneObject($"{type}Tip") { LocalPosition = Vector3.Up * 4 }.With(
            new WorldText { Text = $"Tips/{type}".Localised(), Height = 1.3f, MaxWidth = 11, FacesCamera = true },
            new LevelTip { _tipType = type }));
        return this;
    }

    private Battlefield Add(Obstacle obstacle)
    {
        Obstacles.Add(obstacle);
        return this;
    }
}
