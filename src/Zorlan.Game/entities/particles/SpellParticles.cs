/*
 * Gives each spell effect its own pool type; behaviour comes from ParticlePoolable.
 */
namespace Zorlan.Entities;

// The effects of the spells.

public class SpellArrowsTargetParticle() : ParticlePoolable(startCount: 1);

public class SpellEnergyBottleParticle() : ParticlePoolable(startCount: 1);

public class SpellFireBallParticle() : ParticlePoolable(startCount: 1);

public class SpellFireballTargetParticle() : ParticlePoolable(startCount: 1);

/// <summary>
/// MeteorProjectile takes one per flight and moves it along.
/// </summary>
public class SpellFireballTrailParticle() : ParticlePoolable(startCount: 2);

public class SpellIceRainParticles() : ParticlePoolable(startCount: 1);

/// <summary>
/// TotemObstacle connects this to characters under its aura.
/// </summary>
public class TotemParticle() : ParticlePoolable(startCount: 1);
