/*
 * Gives effects without behaviour of their own a type, and so a pool, each. Playing, ageing and
 * returning come from ParticlePoolable, and startCount is the pool's starting size.
 */
namespace Zorlan.Entities;

// The effects of blows, skills and what they leave on a unit.

public class AcidParticle() : ParticlePoolable(startCount: 2);

public class BombExplosionParticle() : ParticlePoolable(startCount: 4);

public class BreadDeathParticle() : ParticlePoolable(startCount: 2);

public class BurnParticle() : ParticlePoolable(startCount: 2);

/// <summary>
/// Cannonball plays this where it arrives.
/// </summary>
public class CannonBallParticle() : ParticlePoolable(startCount: 1);

public class CannonTargetParticle() : ParticlePoolable(startCount: 1);

/// <summary>
/// Catapultball plays this on arrival; the incendiary ball uses CatapultBallIncendiaryParticle
/// instead.
/// </summary>
public class CatapultBallParticle() : ParticlePoolable(startCount: 4);

public class CatapultTargetParticle() : ParticlePoolable(startCount: 4);

/// <summary>
/// Played where a FireBall arrives; the spell projectiles use SpellFireBallParticle.
/// </summary>
public class FireBallParticle() : ParticlePoolable(startCount: 1);

public class FrostParticle() : ParticlePoolable(startCount: 2);

public class GrenadeParticle() : ParticlePoolable(startCount: 3);

public class GyroDeathParticle() : ParticlePoolable(startCount: 3);

public class HealParticle() : ParticlePoolable(startCount: 2);

/// <summary>
/// With no count given, this pool and the next start with the default of 10.
/// </summary>
public class SpawnParticleEnemy : ParticlePoolable;

public class SpawnParticlePlayer : ParticlePoolable;

public class SpellKnightHeroParticle() : ParticlePoolable(startCount: 2);

public class SplashParticle() : ParticlePoolable(startCount: 1);
