namespace Zorlan.Entities;

// The effects of the castle that the player builds.

public class CastleBrickEndParticles() : ParticlePoolable(startCount: 1);

public class CastleDestroyParticle() : ParticlePoolable(startCount: 1);

public class CastleLooseBricksParticle() : ParticlePoolable(startCount: 4);

public class CastlePartFireParticle() : ParticlePoolable(startCount: 2);

public class CastleProtectedParticles() : ParticlePoolable(startCount: 1);
