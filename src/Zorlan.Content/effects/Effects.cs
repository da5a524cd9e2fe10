namespace Zorlan.Content;

/// <summary>The pooled effects, and those that are fixed parts of an entity. Each call builds a fresh tree.</summary>
public static class Effects
{
    public static void Register(AssetCatalog catalog)
    {
        Add<CastleBrickEndParticles>();
        Add<CastleDestroyParticle>();
        Add<CastleLooseBricksParticle>();
        Add<CastlePartFireParticle>();
        Add<CastleProtectedParticles>();
        Add<AcidParticle>();
        Add<BombExplosionParticle>();
        Add<BreadDeathParticle>();
        Add<BurnParticle>();
        Add<CannonBallParticle>();
        Add<CannonTargetParticle>();
        Add<CatapultBallParticle>();
        Add<CatapultTargetParticle>();
        Add<FireBallParticle>();
        Add<FrostParticle>();
        Add<GrenadeParticle>();
        Add<GyroDeathParticle>();
        Add<HealParticle>();
        Add<SpawnParticleEnemy>();
        Add<SpawnParticlePlayer>();
        Add<SpellKnightHeroParticle>();
        Add<SplashParticle>();
        Add<BarellDestructParticles>();
        Add<CaptureEnergyParticles>();
        Add<CaptureTowerParticles>();
        Add<CaptureUnitBoxParticles>();
        Add<CoinsChestParticles>();
        Add<SmallSpawnerDestructParticle>();
        Add<DoubleEnergyPowerupTowerParticles>();
        Add<MeteorShowerPowerupTowerParticles>();
        Add<SpeedX2PowerupParticles>();
        Add<SpeedX2PowerupTowerParticles>();
        Add<StrongX2PowerupParticles>();
        Add<StrongX2PowerupTowerParticles>();
        Add<SpellArrowsTargetParticle>();
        Add<SpellEnergyBottleParticle>();
        Add<SpellFireBallParticle>();
        Add<SpellFireballTargetParticle>();
        Add<SpellFireballTrailParticle>();
        Add<SpellIceRainParticles>();
        Add<TotemParticle>();
        Add<WhirlwindParticle>();
        catalog.AddPooled(() => Pooled(new ArrowParticle(), ProjectileModels.Of(typeof(Arrow))));
        catalog.AddPooled(() => Pooled(new SpellArrowsHailParticles(), Puff().With(EffectZones.Hail().SceneObject)));
        catalog.AddPooled(() =>
        {
            var fire = EffectZones.BurningGround();
            return Pooled(new CatapultBallIncendiaryParticle { _damageZone = fire }, Puff().With(fire.SceneObject));
        });

        void Add<T>() where T : ParticlePoolable, new() => catalog.AddPooled(() => Pooled(new T { _lifeTime = 1, _stopAfterDeath = true }, Puff()));
    }

    public static SceneObject Hit() => Puff();

    public static SceneObject Stun() => Puff();

    public static SceneObject Beam(float length) => Puff();

    public static SceneObject Blessing() => Puff();

    public static SceneObject CannonSmoke() => Puff();

    public static SceneObject SpawnerPuff() => Puff();

    public static SceneObject PortalFlash() => Puff();

    public static SceneObject TowerInvaded() => Puff();

    public static SceneObject TowerDestroyed() => Puff();

    public static SceneObject TowerLooted() => Puff();

    public static SceneObject TotemAura(ArmyType army, float radius) => Puff();

    public static SceneObject SeatMarker() => new SceneObject("Marker").With(new SpriteRenderer { Sprite = Icons.Plus });

    public static SceneObject LifeDial(float radius) =>
        new SceneObject("LifeDial") { LocalPosition = Vector3.Up * 0.1f, LocalEulerAngles = new(90, 0, 0) }
            .With(new SpriteRenderer { Size = new(radius * 4) });

    private static T Pooled<T>(T effect, SceneObject look) where T : ParticlePoolable => new SceneObject(typeof(T).Name).With(look).Add(effect);

    private static SceneObject Puff() => new SceneObject("Puff").With(new ParticleEmitter
    {
        Style = new() { Burst = 6, Life = 0.3f, Speed = (2, 4), Size = 0.3f, Shape = EmitShape.Dome(0.2f) },
    });
}
