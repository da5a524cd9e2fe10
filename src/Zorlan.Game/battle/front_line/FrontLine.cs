/*
 * Owns the front's life cycle: it subscribes to battle events, builds the grid one frame after the
 * services start, and then drives the simulation and the drawing. Units and towers come and go
 * through the entity events, and their lists feed the grouping, connection and painting steps.
 * Each frame empties the draw areas, runs DoLogic, moves the camera target, and renders after the
 * frame. The _inited flag guards this path, so nothing is simulated or drawn before Setup has
 * filled the grid.
 */
namespace Zorlan.Battle;

/// <summary>Computes, every frame, which army owns each part of the battlefield, and draws the territories.</summary>
public partial class FrontLine : Component, IFrontLine
{
    /// <summary>Opposite corners of the battlefield.</summary>
    public Vector3 FirstControlPoint, SecondControlPoint;

    internal int _pointsPerUnit = 1;

    /// <summary>What anchors the player's ground on a bonus level, which has no towers.</summary>
    internal List<FrontUnit> _defaultFrontTowers = [];

    private readonly List<FrontUnit> _frontTowers = [];
    private readonly List<FrontUnit> _frontUnits = [];
    private readonly List<FrontLineDrawArea> _drawAreas = [];
    private readonly List<PolygonData> _obstaclePolygons = [];
    /// <summary>
    /// Keeps the armies in order of registration, which is the order in which Setup lays their
    /// polygons down; where two overlap, the later one is written last.
    /// </summary>
    private readonly OrderedDictionary<ArmyType, List<FrontLinePolygon>> _areaInitPolygons = [];
    private bool _inited;

    public static IFrontLine Instance { get; private set; } = null!;

    public List<PolygonData> ObstaclePolygons => _obstaclePolygons;
    public bool IsInit => _inited;
    /// <summary>
    /// Switches the rules as well as reporting: without towers the connection check is skipped,
    /// every group paints, and spreading needs three corners instead of two.
    /// </summary>
    public bool IsTowersPresented => _frontTowers.Count > 0;

    private static FrontLineConfig FrontConfig => Configs.Get<FrontLineConfig>();

    public void RegisterObstaclePolygon(FrontLinePolygon polygon, FrontLineGridPoint.BlockActions blockActions) =>
        _obstaclePolygons.Add(new PolygonData(polygon, blockActions));

    public void RegisterAreaInitPolygon(ArmyType armyType, FrontLinePolygon polygon)
    {
        _areaInitPolygons.TryAdd(armyType, []);
        _areaInitPolygons[armyType].Add(polygon);
    }

    /// <summary>
    /// Stops updating, drawing and tower changes, while the grid, the lists and the event
    /// subscriptions stay.
    /// </summary>
    public void DeInit() => _inited = false;

    /// <summary>Builds the grid, and lays the towers' footprints and the armies' start ground into it.</summary>
    internal void Setup(List<FrontUnit> towers)
    {
        // The grid comes first because both placing steps write into its points, and towers go
        // before polygons, which skip points that cannot change hands.
        InitGrid();
        PlaceUnitsListInGrid(towers, isTowerPoint: true);
        foreach (var (army, polygons) in _areaInitPolygons)
            foreach (var polygon in polygons)
                PlacePolygonInGrid(army, polygon, isTowerPoint: false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        // The control points may be any two opposite corners, so their smaller and larger
        // coordinates are sorted out here.
        _rect = Rect.Between(
            Vector2.Min(FirstControlPoint.XZ, SecondControlPoint.XZ), Vector2.Max(FirstControlPoint.XZ, SecondControlPoint.XZ));
        GameEvents.OnMortalEntityArmyRegistered += AddEntity;
        GameEvents.OnMortalEntityDied += RemoveEntity;
        ServicesEvents.OnInit += Init;
        ServicesEvents.OnDefeat += Defeat;
        ServicesEvents.OnVictory += Victory;
    }

    protected override void OnFirstFrame()
    {
        // A defense level keeps its start ground: the grid is still built, but never updated or drawn.
        if (LevelsManager.IsDefenseLevel())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!_inited)
            return;

        // The areas must be emptied before DoLogic refills them, or the pieces of successive
        // frames would pile up.
        ClearAreas();
        DoLogic();
        UpdateCameraTargetPosition();
    }

    protected override void OnAfterFrame()
    {
        if (_inited)
            RenderAreas();
    }

    protected override void OnDestroyed()
    {
        // Outside a battle there is no front, as before the first one: a finished battle is not kept alive through it.
        if (Instance == this)
            Instance = null!;
        GameEvents.OnMortalEntityArmyRegistered -= AddEntity;
        GameEvents.OnMortalEntityDied -= RemoveEntity;
        ServicesEvents.OnInit -= Init;
        ServicesEvents.OnDefeat -= Defeat;
        ServicesEvents.OnVictory -= Victory;
    }

    private void Init() => StartRoutine(DelayedInit());

    private IEnumerator<Wait> DelayedInit()
    {
        // Towers and polygons register on their first frame.
        yield return Wait.Frame;

        // A battle sequence supplies towers for both armies and two filled areas; without one, the
        // default towers anchor the ground and only the player's border is drawn, as its area gets
        // no material.
        if (BattleSequence.Instance is { } battle)
        {
            // Enemy towers come last, so where footprints overlap the enemy's is the one that
            // remains.
            foreach (var tower in battle.GetTowersByArmy(ArmyType.Player).Concat(battle.GetTowersByArmy(ArmyType.Enemy)))
                _frontTowers.Add(tower.Require<FrontUnit>());

            var location = Services.Locations.GetCurrentLocationSettings();
            _drawAreas.Add(new FrontLineDrawArea(ArmyType.Player, location.UserFrontMaterial, location.UserLineMaterial));
            _drawAreas.Add(new FrontLineDrawArea(ArmyType.Enemy, location.EnemyFrontMaterial, location.EnemyLineMaterial));
        }
        else
        {
            _frontTowers.AddRange(_defaultFrontTowers);
            _drawAreas.Add(new FrontLineDrawArea(ArmyType.Player, null, FrontConfig.BonusLineMaterial));
        }

        Setup(_frontTowers);
        // Set only after Setup, since the frame methods and the tower events take it to mean that
        // the grid exists.
        _inited = true;
    }

    private void AddEntity(MortalEntity entity)
    {
        if (entity.Get<FrontUnit>() is not { } unit)
            return;
        // On a journey level only the player's units take part in the front.
        if (unit.ArmyType != ArmyType.Player && LevelsManager.IsJourneyLevel())
            return;

        // Other entities are listed even before the grid exists. A tower that arrives that early
        // is passed over here, because DelayedInit collects the towers itself; a later one is laid
        // into the grid at once.
        if (entity.GetMortalEntityType() != MortalEntityType.Tower)
        {
            if (!_frontUnits.Contains(unit))
                _frontUnits.Add(unit);
        }
        else if (_inited && !_frontTowers.Contains(unit))
        {
            PlaceUnitInGrid(unit, isTowerPoint: true);
            _frontTowers.Add(unit);
        }
    }

    private void RemoveEntity(MortalEntity entity)
    {
        if (entity.Get<FrontUnit>() is not { } unit)
            return;

        // The mark on the ground is removed only for a tower that was really in the list.
        if (entity.GetMortalEntityType() != MortalEntityType.Tower)
            _frontUnits.Remove(unit);
        else if (_inited && _frontTowers.Remove(unit))
            RemoveTower(unit);
    }

    private void Victory() => FillWinArea(ArmyType.Player);

    private void Defeat() => FillWinArea(ArmyType.Enemy);

    /// <summary>Warms all the winner's ground, so that it spreads at full rate.</summary>
    private void FillWinArea(ArmyType armyType)
    {
        foreach (var point in _frontLineGrid)
            if (point.Active && point.Type == armyType)
                point.Warm = 1;
    }

    private void DoLogic()
    {
        // The order matters: grouping takes the samples, and the connection check needs the groups
        // and tells them whether they may paint. Painting then clears the connection marks,
        // spreading works on the freshly painted points, and the areas are built from the result.
        FormGroups();
        if (IsTowersPresented)
            ConnectToTowers();
        ProcessUnits();
        ProcessArea();
        UpdateAreas();
    }

    private void ClearAreas()
    {
        foreach (var area in _drawAreas)
            area.Clear();
    }

    private void UpdateAreas()
    {
        // Each area goes over all cells and picks out its own army's corners, so a cell on the
        // front adds a piece to both armies' meshes.
        foreach (var area in _drawAreas)
            for (var y = 0; y < _height - 1; y++)
                for (int i = y * _width, end = i + _width - 1; i < end; i++)
                    area.AddCell(
                        _frontLineGrid[i + _width], _frontLineGrid[i + _width + 1], _frontLineGrid[i + 1], _frontLineGrid[i]);
    }

    private void RenderAreas()
    {
        foreach (var area in _drawAreas)
            area.Render(Vector3.Zero);
    }

    public sealed record PolygonData(FrontLinePolygon Polygon, FrontLineGridPoint.BlockActions BlockActions);
}
