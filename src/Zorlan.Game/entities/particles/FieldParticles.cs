namespace Zorlan.Entities;

// The effects of things on the battlefield that are broken or taken.

public class BarellDestructParticles() : ParticlePoolable(startCount: 1);

public class CaptureEnergyParticles() : ParticlePoolable(startCount: 1);

public class CaptureTowerParticles() : ParticlePoolable(startCount: 1);

public class CaptureUnitBoxParticles() : ParticlePoolable(startCount: 1);

public class CoinsChestParticles() : ParticlePoolable(startCount: 4);

public class SmallSpawnerDestructParticle() : ParticlePoolable(startCount: 1);
