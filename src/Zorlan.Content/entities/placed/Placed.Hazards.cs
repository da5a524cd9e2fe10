namespace Zorlan.Content;

public static partial class Placed
{
    private const float ZoneHeight = 2;
    private const float PortalRadius = 1;
    private const float MineRadius = 0.6f;

    /// <summary>Hurts a ground unit once as it steps in.</summary>
    public static DamageZone Spikes(Vector2 size, float damage = 30) =>
        Zone(new DamageZone { _damage = damage }, SpikesProp.Build(size), Plot(size));

    /// <summary>Keeps hurting the ground units that wade in it.</summary>
    public static AcidDamageZone Acid(float radius, float damagePerTick = 8) =>
        Zone(new AcidDamageZone { _damage = damagePerTick, _continuous = true }, AcidProp.Build(radius), Round(radius));

    /// <summary>Blows toward its own +z. A foot soldier drifts at a tenth of the force, in units a second.</summary>
    public static ForceZone Wind(Vector2 size, float force = 12) =>
        Zone(new ForceZone { _force = force }, WindProp.Build(size), Plot(size), CollisionRules.TallZone);

    /// <summary>Kills the ground units that are pushed into it. Paths lead round it.</summary>
    public static DieZone Pit(float radius)
    {
        // A unit falls when its middle is over the edge, not when its side touches it.
        var pit = Zone(new DieZone(), PitProp.Build(radius), Round(Math.Max(radius - 0.6f, 0.2f)));
        pit.SceneObject.Spot("Edge").OnLayer(ObjectLayers.IngoreRaycast)
            .With(Rigging.Post(radius, ZoneHeight), new NavigationObstacle { OnlyAgentId = EntitySettings.GroundAgent });
        return pit;
    }

    /// <summary>A one-way portal, with its exit at an offset.</summary>
    public static PortalEntry Portal(Vector3 exitOffset)
    {
        var entry = Zone(new PortalEntry(), PortalProp.Build(isEntry: true), Round(PortalRadius));
        var exit = entry.SceneObject.Spot("Exit", exitOffset).With(PortalProp.Build(isEntry: false));
        entry._exit = exit.Add<PortalExit>();
        entry._entryParticles = entry.SceneObject.Fit(Effects.PortalFlash());
        entry._exitParticles = exit.Fit(Effects.PortalFlash());
        return entry;
    }

    /// <summary>Goes off under the first ground unit of either army. Keep towers and spawners out of its radius.</summary>
    public static BombObstacle Mine(float damage = 90, float radius = 3) =>
        Zone(Bomb(BombObstacle.AcivationType.Collision, damage, radius), BombProps.Mine(), Round(MineRadius));

    /// <summary>Goes off when the straw dummy beside it is cut down. Keep towers and spawners out of its radius.</summary>
    public static BombObstacle PowderKeg(float damage = 150, float radius = 4)
    {
        var keg = new SceneObject("PowderKeg").With(BombProps.PowderKegs())
            .Add(Bomb(BombObstacle.AcivationType.DummyDied, damage, radius));
        var dummy = Unit(MortalEntityType.Dummy, ArmyType.Neutral).SceneObject;
        dummy.LocalPosition = Vector3.Back;
        dummy.Forward = Vector3.Back;
        keg.SceneObject.With(dummy);
        return keg;
    }

    private static BombObstacle Bomb(BombObstacle.AcivationType trigger, float damage, float radius) => new()
    {
        _acivationType = trigger,
        _damage = damage,
        _radius = radius,
        _damageReceivers = [ArmyType.Player, ArmyType.Enemy],
    };

    private static BoxCollider Plot(Vector2 size) =>
        new() { Size = size.AtHeight(ZoneHeight), Center = Vector3.Up * ZoneHeight / 2 };

    private static CapsuleCollider Round(float radius) => Rigging.Post(radius, ZoneHeight + radius);

    private static T Zone<T>(T zone, SceneObject model, Collider trigger, string? layer = null) where T : Interactable
    {
        trigger.IsTrigger = true;
        new SceneObject(typeof(T).Name).OnLayer(layer ?? CollisionRules.GroundZone).With(model).With(zone, trigger);
        return zone;
    }
}
