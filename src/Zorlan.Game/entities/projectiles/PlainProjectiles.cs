namespace Zorlan.Entities;

// Every projectile has a class, because the class names its pool. These differ only by their templates and their pool sizes.

public class Arrow : StickingProjectile;

public class BallistaBolt() : StickingProjectile(startCount: 3);

public class Bullet : Projectile;

public class ClericBolt() : Projectile(startCount: 1);

public class Sting() : Projectile(startCount: 1);

public class SpellIceRain() : Projectile(startCount: 1);

public class Cannonball() : BurstingProjectile<CannonBallParticle>(startCount: 3);

public class Catapultball() : BurstingProjectile<CatapultBallParticle>(startCount: 3);

public class FireBall() : BurstingProjectile<FireBallParticle>(startCount: 1);

public class Grenade() : BurstingProjectile<GrenadeParticle>(startCount: 2);
