/*
 * Builds the units that strike from afar. Most chains call Shoots or Shells, which put the
 * launcher on the root, and skills that change the projectile link that same launcher. Wired fills
 * the fields that only one class has, such as its animators, beam or wreck. RangeBot has no
 * launcher and hits through a line attack instead.
 */
namespace Zorlan.Content;

internal static partial class UnitTemplates
{
    /// <summary>
    /// Flexing is called twice, once for the plain shot and once for the skill, so each field gets
    /// the result of its own call.
    /// </summary>
    private static Archer Archer() => Unit<Archer>()
        .Shoots<Arrow>()
        .Wired((archer, unit) =>
            (archer._blendshapeAnimatorDefault, archer._blendshapeAnimatorSkill) = (unit.Flexing(), unit.Flexing()))
        .Skill(1, "Volley", Icons.Volley, unit => Volley(unit.Launcher, arrows: 3))
        .Sharp(2)
        .FarSighted(3)
        .Veteran(5);

    private static ArcherHero ArcherHero() => Unit<ArcherHero>()
        .Shoots<Arrow>()
        .Skill(1, "RoyalVolley", Icons.Volley, unit => Volley(unit.Launcher, arrows: 5))
        .Skill(2, "FireArrows", Icons.Flame, new BurnPeriodicDamage { Cycles = 3, Delay = 0.5f, Damage = 5 })
        .Veteran(4)
        .MoreToCome(6);

    private static Marksman Marksman()
    {
        var unit = Unit<Marksman>();
        // Takes the launcher before Shoots has placed it. The property creates it on first use and
        // Shoots later adds the same instance, so the headshot stands ahead of the launcher on the
        // root. On targets other than buildings, a chance of 0.15 at 2.5 times the damage averages
        // about 1.23 times.
        var headshot = new CriticalChance
        {
            _chance = 0.15f,
            _criticalFactor = 2.5f,
            _exceptionTypes = [MortalEntityType.Building],
            _projectileAttack = unit.Launcher,
            _criticalProjectile = typeof(BulletCritical),
        };
        return unit.Skill(2, "Headshot", Icons.Critical, headshot).Shoots<Bullet>().FarSighted(3).Sharp(5);
    }

    // A grenade whose target dies in mid-flight lands on the ground, where the destination attack sets it off.
    private static Bomberman Bomberman() => Unit<Bomberman>()
        .Shoots<Grenade>()
        .Skill(1, "Shrapnel", Icons.Explosion, new SplashAttack
        {
            SplashApplyType = ModificationApplyType.MainTargetAttackHit,
            Angle = 360,
            RadiusFactor = 0.33f,
            SplashDamageFactor = 0.6f,
            DisableParticles = true,
        })
        .With(new DestinationAttack { Radius = 1.2f })
        .Skill(3, "Shockwave", Icons.Knockback, new AttackForce { ForcePowerForward = 16, ForcePowerUp = 120 })
        .Sharp(5);

    /// <summary>
    /// The beam effect is made as long as the sheet's reach. The line attack leaves out the main
    /// target, which the bot's own attack deals with.
    /// </summary>
    private static RangeBot RangeBot() => Unit<RangeBot>()
        .Wired((bot, unit) => bot._attackParticle = unit.Muzzle.Fit(Effects.Beam(unit.Sheet.Reach)))
        .Skill(1, "PiercingBeam", Icons.Pierce,
            new LineAttack { BeamRadius = 0.3f, SplashDamageFactor = 1, HitMainTarget = false })
        .Tough(3)
        .FarSighted(5);

    /// <summary>
    /// Shells gives the launcher its place first; the incendiary skill then holds that launcher
    /// along with the other projectile class to use.
    /// </summary>
    private static Catapult Catapult() => Unit<Catapult>()
        .Shells<Catapultball>(blast: 1.8f)
        .Wired((catapult, unit) => catapult._objectDestruction = unit.Breaking())
        .Skill(2, "Incendiary", Icons.Flame, unit => new CatapultIncendiarySkill
        {
            _projectileAttack = unit.Launcher,
            _incendiaryProjectile = typeof(CatapultballIncendiary),
        })
        .Tough(3)
        .Quick(5);

    private static Ballista Ballista() => Unit<Ballista>()
        .Shoots<BallistaBolt>()
        .Wired((ballista, unit) => ballista._objectDestruction = unit.Breaking())
        .Skill(2, "HeavyBolts", Icons.Knockback, new AttackForce { ForcePowerForward = 60, ForcePowerUp = 40 })
        .Sharp(3)
        .FarSighted(5);

    // Its tower claims the ground for it.
    private static CastleDefence CastleDefence() => Unit<CastleDefence>()
        .Shoots<BallistaBolt>()
        .Wired((turret, unit) =>
        {
            turret._objectDestruction = unit.Breaking();
            // The builder's constructor gives every unit a FrontUnit, so it has to be taken off
            // again here, after the body is built.
            unit.Root.Require<FrontUnit>().DestroyNow();
        });

    /// <summary>
    /// The bow must be the unit's own launcher, as the skill works through it. The archer passes 3
    /// arrows and the hero 5.
    /// </summary>
    private static ArcherMultiarrowSkill Volley(ProjectileAttack bow, int arrows) =>
        new() { _targetsCount = arrows, _projectileAttack = bow, _multiarrowProjectile = typeof(ArrowMultiarrow) };
}
