/*
 * Builds the units that fight without a projectile: none of these chains calls Shoots or Shells.
 * Each method starts from the shared body and adds skills with the tier at which they come in.
 * Attack modificators passed to Skill are put on the root and wrapped in a skill, while those
 * passed to With have no tier.
 */
namespace Zorlan.Content;

internal static partial class UnitTemplates
{
    private static Knight Knight() => Unit<Knight>()
        .Skill(1, "Whirlwind", Icons.Whirlwind,
            new KnightWhirlwindSkill { _radiusFactor = 1.6f, _damageFactor = 1.5f, _forcePower = 25 })
        .Tough(2)
        .Sharp(3)
        .Veteran(5);

    /// <summary>
    /// StunAttack is a modificator, so Skill adds it to the root first and then a ModificatorSkill
    /// that points to it.
    /// </summary>
    private static Shieldman Shieldman() => Unit<Shieldman>()
        .Tough(2)
        .Skill(3, "ShieldBash", Icons.Stun, new StunAttack { StunTime = 0.8f, _culldown = 5 })
        .Veteran(5);

    private static Ninja Ninja() => Unit<Ninja>()
        .Swift(2)
        .Skill(3, "TwinBlades", Icons.Splash,
            new SplashAttack { Angle = 120, RadiusFactor = 1.3f, SplashDamageFactor = 0.35f, DisableParticles = true })
        .Quick(5);

    private static Wolf Wolf() => Unit<Wolf>()
        .Sharp(2)
        .Skill(3, "DeepBite", Icons.Skull, new AttackPeriodicDamage { Cycles = 2, Delay = 0.6f, Damage = 2 })
        .Tough(5);

    /// <summary>
    /// Three cycles of 7 make 21, against 4 for the wolf's two cycles of 2.
    /// </summary>
    private static Scorpion Scorpion() => Unit<Scorpion>()
        .Skill(1, "Venom", Icons.Poison, new AttackPeriodicDamage { Cycles = 3, Delay = 0.6f, Damage = 7 })
        .Tough(3)
        .Quick(5);

    private static KnightHero KnightHero() => Unit<KnightHero>()
        .Skill(1, "GroundSlam", Icons.Knockback,
            new KnightHeroSkill { _forwardOffset = 1.5f, _radiusFactor = 1.75f, _damageFactor = 1.5f, _forcePower = 55 })
        .Tough(2)
        .Veteran(4)
        .MoreToCome(6);

    /// <summary>
    /// The splash is added with With, so it is not listed as a skill and waits for no tier.
    /// </summary>
    private static Mammoth Mammoth() => Unit<Mammoth>()
        .With(new SplashAttack { Angle = 110, RadiusFactor = 1.1f, SplashDamageFactor = 0.35f })
        .Skill(1, "Toss", Icons.Knockback, new AttackForce { ForcePowerForward = 35, ForcePowerUp = 300 })
        .Skill(2, "Rider", Icons.Rider, unit =>
        {
            // The seat is made while the template is built, before the skill that refers to the
            // saddle is added.
            unit.Model.Seat.MakeSeat(diesWithHost: false, MortalEntityType.Archer);
            return new MammothRiderSkill { _mountingContainer = unit.Model.Saddle };
        })
        .Tough(4);

    private static Bread Bread() => Unit<Bread>()
        .Skill(1, "Crumble", Icons.Split, new DeathSpawnSkill { _effectDelay = 0.35f })
        .Tough(3)
        .Sharp(5);

    /// <summary>
    /// Has the shared body alone, without any skill.
    /// </summary>
    private static MiniBread MiniBread() => Unit<MiniBread>();

    private static MeleeBot MeleeBot() => Unit<MeleeBot>()
        .Skill(1, "Haymaker", Icons.Splash, new SplashAttack { Angle = 160, RadiusFactor = 1.3f, SplashDamageFactor = 0.6f })
        .Skill(2, "Pistons", Icons.Knockback, new AttackForce { ForcePowerForward = 30, ForcePowerUp = 60 })
        .Veteran(4);
}
