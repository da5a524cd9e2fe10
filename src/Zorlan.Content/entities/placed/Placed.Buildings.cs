/*
 * Assembles the large buildings of a battle, towers and wave spawners, from a model, colliders,
 * effects, seats and the components that drive them. UnownedTower builds a tower that belongs to
 * no army; Tower then assigns one through Serving, while NeutralTower puts the tower inside a
 * breakable shell and assigns none to either. Spawner starts from Standing, because every later
 * step hangs on the scene object that Standing creates.
 */
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

public static partial class Placed
{
    private static readonly Kind[] TowerRiders =
        [Kind.Archer, Kind.Marksman, Kind.Bomberman, Kind.Cleric, Kind.Electro, Kind.ArcherHero];

    /// <summary>A tower with its defender and its free seats.</summary>
    public static Tower Tower(ArmyType army, bool defended = true) => UnownedTower(defended).Serving(army);

    /// <summary>A tower that joins whoever breaks the shell round it.</summary>
    public static NeutralTower NeutralTower(float hitPoints = 400)
    {
        var shell = Standing(new NeutralTower { _startHitPoints = hitPoints }, TowerShellProp.Build(), TowerModel.Radius + 0.15f,
            height: 4.5f);
        var tower = UnownedTower(defended: false);
        foreach (var stage in tower.Require<TowerHealthStates>()._states.Skip(1))
            stage.StateObject!.SetActive(false);
        // Skin gathered this list in UnownedTower, so the repaint reaches just the meshes that
        // came without a material of their own, and the others keep their look.
        foreach (var renderer in tower._meshRenderers)
            renderer.Material = PropPaints.Unclaimed;
        shell.SceneObject.With(tower.SceneObject);
        return shell;
    }

    /// <summary>A house that sends out waves, in an arc on the side of the other army.</summary>
    public static StandaloneUnitSpawnBuilding Spawner(ArmyType army, SpawnSettings waves, float hitPoints = 700)
    {
        var model = SpawnerProp.Build();
        // Serving must follow Standing, since it needs the entity's scene object. It turns that
        // object round for the enemy, and the gate below turns with it as a child.
        var spawner = Standing(new StandaloneUnitSpawnBuilding(), model.Root, SpawnerModel.Radius, height: 3).Serving(army);
        var root = spawner.SceneObject;
        spawner.MaxHitPoints = hitPoints;
        spawner._spawnSettings = waves;
        spawner._building = model.House;
        spawner._door = model.Door;
        spawner._objectDestruction = root.Breaking(model.Wreck);
        spawner._spawnParticles = root.Spot("Gate", Vector3.Forward * SpawnerModel.Radius).Fit(Effects.SpawnerPuff());
        root.AddHitEffects(height: 2);

        var drawer = root.Spot("Drawer");
        spawner.Drawer = drawer.Add<UnitsDrawer>();
        drawer.Spot("Yard").Add(new UnitsDrawerPointCircle
        {
            MaxPointsCount = 12,
            _minRadius = SpawnerModel.Radius + 1.2f,
            _targetAngle = army == ArmyType.Player ? 270 : 90,
            _spawnAngle = 110,
        });
        return spawner;
    }

    private static Tower UnownedTower(bool defended)
    {
        var model = TowerProp.Build();
        var root = new SceneObject("Tower").OnLayer(ObjectLayers.Tower).With(model.Root);
        // The squash works on model.Root alone, so the collider and the seats, which hang on root,
        // keep their size. Its curve starts and ends at 1, so a hit leaves no change of scale
        // behind.
        var tower = root.Add(new Tower
        {
            _meshRenderers = model.Root.Skin(),
            _barLift = model.DeckHeight + 0.5f,
            _colorDamageStrength = BuildingFlash,
            _visualParent = model.Root,
            _animation = model.Root.Require<ClipPlayer>(),
            _hitImpactDuration = 0.14f,
            _hitImpactScaleCurve = Curve.Smooth((0, 1), (0.35f, 0.95f), (0.75f, 1.02f), (1, 1)),
            _blendshapeAnimator = root.Flexing(model.FlexingPart, Curve.Smooth((0, 0), (0.3f, 1), (1, 0))),
            _invadeParticles = root.Fit(Effects.TowerInvaded()),
            _destroyParticles = root.Fit(Effects.TowerDestroyed()),
            _lootingParticles = root.Fit(Effects.TowerLooted()),
        });

        // Stage i stands for the health share 1 - i / last: four stages give 1, 0.67, 0.33 and 0,
        // which leaves the last for a destroyed tower. The model needs at least two stages, or
        // last is 0 and the division has no result.
        var last = model.Stages.Count - 1;
        // With the deck at 3 and a radius of 1.6, the capsule is 5.6 high around y = 1.2, so it
        // runs from -1.6 to 4.
        root.With(
            Rigging.Post(TowerModel.Radius, model.DeckHeight + 1),
            new FrontUnit(),
            new TowerHealthStates
            {
                _states = [.. model.Stages.Select((stage, i) => new EntityHealthStates.HealthState
                {
                    StateHealth = 1 - (float)i / last,
                    StateObject = i == 0 ? stage : stage.Hidden(),
                })],
            });
        root.Spot("Front").Add<FrontTower>();
        root.AddHitEffects(height: 2);

        foreach (var seat in model.RiderSeats)
            root.Spot("Seat", seat.AtHeight(model.DeckHeight)).MakeSeat(diesWithHost: true, TowerRiders);

        if (defended)
        {
            var post = root.Spot("Defender", model.DefenderSeat.AtHeight(model.DeckHeight));
            // No riders are named, so the seat's list of kinds is empty; its occupant is placed by
            // the next line instead.
            post.MakeSeat(diesWithHost: true);
            post.With(UnitTemplates.CopyOf(Kind.CastleDefence).SceneObject);
        }

        return tower;
    }
}
