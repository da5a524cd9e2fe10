/*
 * Registers the pool templates of the spells and of the totem. Each spell starts from Unseen, a
 * bare scene object that carries only the spell component. Falling adds a launch point in the sky,
 * a projectile attack aimed at a position, and then the landing effects in the order given. Totem
 * is built another way, as a standing obstacle with a trigger zone and two auras.
 */
using static Zorlan.Entities.MortalEntityStatsModifier;

namespace Zorlan.Content;

/// <summary>
/// The spells, which are unseen themselves and act through a projectile from the sky, and the totem that one plants.
/// </summary>
internal static class SpellTemplates
{
    private const float TotemRadius = 0.35f;

    /// <summary>
    /// The offset leans about 6.4 sideways for 16 up, so a projectile comes down at a slant of some
    /// 22 degrees and not straight from above.
    /// </summary>
    private static readonly Vector3 HighAbove = new(-4, 16, -5);

    public static void Register(AssetCatalog catalog)
    {
        // Blast and Shove are called inside the factory, so each build gets attack components of
        // its own and shares none with the fireball below.
        catalog.AddPooled(() => Falling<FireballSpell, FireBallSpellProjectile>(Blast(), Shove()));
        catalog.AddPooled(() => Falling<FireballConsumableSpell, FireBallSpellProjectile>(Blast(), Shove()));
        catalog.AddPooled(() => Falling<MeteorSpell, MeteorProjectile>(Blast()));
        catalog.AddPooled(() => Falling<IceRainSpell, SpellIceRain>(Blast(), new FrostAttack { StunTime = 0.7f, _culldown = 0 }));
        catalog.AddPooled(() => Falling<EnergyBottleSpell, SpellEnergyBottle>());
        catalog.AddPooled(() => Falling<TotemSpell, SpellTotem>());
        catalog.AddPooled(Unseen<RageSpell>);
        catalog.AddPooled(Unseen<ArrowsHeilSpell>);
        catalog.AddPooled(Totem);
    }

    /// <summary>The spell gives it its radius.</summary>
    private static DestinationAttack Blast() => new();

    private static AttackForce Shove() => new() { ForcePowerForward = 30, ForcePowerUp = 300 };

    private static T Unseen<T>() where T : SpellEntity, new() => new SceneObject(typeof(T).Name).Add<T>();

    private static T Falling<T, TProjectile>(params AttackModificator[] onLanding) where T : SpellEntity, new()
        where TProjectile : Projectile
    {
        var spell = Unseen<T>();
        spell.SceneObject.Spot("Sky", HighAbove).Add<ProjectilePosition>();
        spell.SceneObject.Add(new ProjectileAttack
        {
            ProjectileReference = typeof(TProjectile),
            _destinationType = ProjectileAttack.DestinationType.TargetPosition,
        });
        spell.SceneObject.With(onLanding);
        return spell;
    }

    private static TotemObstacle Totem()
    {
        // Read once from the spell's entry, so that the trigger and both auras have the same
        // radius.
        var reach = SpellBook.Of(MortalEntityType.TotemSpell).Radius;
        var totem = Placed.Standing(new TotemObstacle(), TotemProp.Build(), TotemRadius, height: 2);
        var root = totem.SceneObject;
        totem._maxHitPoints = 300;
        totem._triggerCollider = root.Spot("Aura").OnLayer(CollisionRules.TallZone)
            .Add(new SphereCollider { Radius = reach, IsTrigger = true });
        // The assignments within the call both fill the totem's fields and hang the effects on the
        // root.
        root.With(totem._playerFx = Effects.TotemAura(ArmyType.Player, reach),
            totem._enemyFx = Effects.TotemAura(ArmyType.Enemy, reach));
        // Damage is multiplied, so 10 becomes 14, while the scale is set to 1.15 whatever it was.
        totem.StatsModifiers =
        [
            new(ModifierParameterType.Damage, ModifierApplyType.Multiply, 1.4f),
            new(ModifierParameterType.Scale, ModifierApplyType.Override, 1.15f),
        ];
        return totem;
    }
}
