namespace Zorlan.Content;

// Turns a description into a scene of each kind of level.
internal sealed partial class Battlefield
{
    /// <summary>The ground reaches this far beyond the territory grid, up to an unseen fence.</summary>
    private const float Verge = 0.6f;

    public IEnumerable<SceneObject> AsBattle() =>
        Assemble(Opposed(new BattleSequence()), Ground(ArmyType.Enemy, NoMansLand, Far));

    /// <summary>The opponent has no towers and pays nothing; both zones keep their shape.</summary>
    public IEnumerable<SceneObject> AsDefense(SpawnSettings waves, float enemyFrom) => Assemble(
        Opposed(new DefenseSequence(), waves),
        Ground(ArmyType.Enemy, enemyFrom, Far),
        FixedZone(Rear, -NoMansLand).With(new LevelSkinsUserFront()),
        FixedZone(enemyFrom, Far).With(new LevelSkinsEnemyFront()));

    public IEnumerable<SceneObject> AsBonus() => Assemble(new BonusSequence());

    /// <summary>
    /// Each stage is a group of spawners, which wake when the stage before has fallen. The guards take their posts in order.
    /// </summary>
    public IEnumerable<SceneObject> AsJourney(UnitsSpawnBuilding[][] stages, params (float X, float Z)[] guardPosts)
    {
        foreach (var (before, stage) in stages.Zip(stages.Skip(1)))
            foreach (var spawner in stage)
                spawner.LockedBySpawnBuilding = [.. before];

        var guards = new SceneObject("Guards").With(guardPosts.Select(post => EnemyStrokes.Seat(new Vector2(post.X, post.Z))));
        var sequence = new JourneySequence
        {
            _enemyDrawers = [new() { UnitsDrawer = guards.Add(new JourneyDrawer()), _spawnSettings = new SpawnSettings() }],
            _stages = [.. stages.Select(stage => new JourneySequence.JourneyStage { _spawnBuildings = [.. stage] })],
        };

        // Each view has its goal in the upper half, and the ground won at the stage before in the lower.
        const float BehindGoal = 8;
        var goals = stages.Skip(1).Select(stage => stage.Average(spawner => spawner.SceneObject.LocalPosition.Z)).Append(Far - 7);
        float[] views = [OpeningView, .. goals.Select(z => z - BehindGoal)];
        return Assemble(sequence, views, [guards, Ground(ArmyType.Enemy, Far - 11, Far)]);
    }

    private static SceneObject FixedZone(float from, float to) => new SceneObject("Zone").With(new MeshRenderer
    {
        Mesh = new MeshBuilder()
            .Patch([new(-HalfWidth, from), new(-HalfWidth, to), new(HalfWidth, to), new(HalfWidth, from)], Color.White)
            .Build("Zone"),
        CastsShadow = false,
    });

    /// <summary>
    /// An army's start ground: a little more than the whole width, so that the outermost grid points are inside.
    /// </summary>
    private static SceneObject Ground(ArmyType army, float from, float to)
    {
        const float X = HalfWidth + 1;
        (from, to) = army == ArmyType.Player ? (from - 1, to) : (from, to + 1);
        return new SceneObject($"{army}Ground").With(
            new FrontLinePolygon { _points = [new(-X, 0, from), new(-X, 0, to), new(X, 0, to), new(X, 0, from)] },
            new FrontLineAreaInit { _armyType = army });
    }

    private BattleSequence Opposed(BattleSequence sequence, SpawnSettings? waves = null)
    {
        var drawer = EnemyStrokes.For(this);
        _placed.Add(drawer.SceneObject);
        sequence._enemyDrawers = [new() { UnitsDrawer = drawer, _spawnSettings = waves }];
        return sequence;
    }

    private IEnumerable<SceneObject> Assemble(LevelSequence sequence, params SceneObject[] extras) =>
        Assemble(sequence, null, extras);

    private IEnumerable<SceneObject> Assemble(LevelSequence sequence, float[]? journeyViews, SceneObject[] extras)
    {
        var cameraTarget = new SceneObject("CameraTarget") { LocalPosition = new Vector3(0, 0, OpeningView) };
        var frontLine = new FrontLine
        {
            FirstControlPoint = Area.Min.AtHeight(0),
            SecondControlPoint = Area.Max.AtHeight(0),
            _cameraTargetPosition = cameraTarget,
        };
        var endTower = _towers.Select(tower => tower.SceneObject).Where(tower => tower.LocalPosition.Z > 0)
            .MaxBy(tower => tower.LocalPosition.Z);

        // The sequence comes first: it empties the armies and must exist before anything registers with it.
        return
        [
            new SceneObject("Level").With(sequence, frontLine),
            new SceneObject("ConstantSceneObjects")
                .With(cameraTarget, BattleCameras.Rig(cameraTarget, journeyViews), BattlefieldLook.Dress(this)),
            new SceneObject("Field").With([Floor(), .. Fence(), .. Obstacles.Select(obstacle => obstacle.Build())])
                .With([Ground(ArmyType.Player, Rear, -NoMansLand), .. extras])
                .With(endTower == null ? [] : [BattleCameras.TowerTrigger(endTower.LocalPosition)]),
            new SceneObject("Entities").With(_placed),
        ];
    }

    private SceneObject Floor() => new SceneObject("Floor") { Layer = Layers.IndexOf(ObjectLayers.Ground) }
        .With(new BoxCollider { Center = Area.Center.AtHeight(-1), Size = (Area.Size + new Vector2(2 * Verge)).AtHeight(2) });

    private IEnumerable<SceneObject> Fence()
    {
        const float Thickness = 6;
        var reach = Area.Size / 2 + new Vector2(Verge + Thickness / 2);
        var length = Area.Size + new Vector2(2 * Thickness);
        return new[] { -1, 1 }
            .SelectMany(side => new Obstacle[]
            {
                new(ObstacleKind.Crag, Area.Center + new Vector2(side * reach.X, 0), new Vector2(Thickness, length.Y)),
                new(ObstacleKind.Crag, Area.Center + new Vector2(0, side * reach.Y), new Vector2(length.X, Thickness)),
            })
            .Select(fence => fence.BuildSolid(stopsFlyers: true));
    }
}
