namespace Zorlan.Entities;

// The effects of the powerups, on towers and on units.

public class DoubleEnergyPowerupTowerParticles() : ParticlePoolable(startCount: 2);

public class MeteorShowerPowerupTowerParticles() : ParticlePoolable(startCount: 2);

public class SpeedX2PowerupParticles : ParticlePoolable;

public class SpeedX2PowerupTowerParticles() : ParticlePoolable(startCount: 2);

public class StrongX2PowerupParticles : ParticlePoolable;

public class StrongX2PowerupTowerParticles() : ParticlePoolable(startCount: 2);
