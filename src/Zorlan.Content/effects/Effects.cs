using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;

namespace Zorlan.Content;

/// <summary>The pooled effects, and those that are fixed parts of an entity. Each call builds a fresh tree.</summary>
internal static class Effects
{
    public static void Register(AssetCatalog catalog)
    {
        var effects = new EffectCatalog(catalog);
        UnitEffects.Register(effects);
        ImpactEffects.Register(effects);
        PrizeEffects.Register(effects);
        SpellEffects.Register(effects);
        PowerupEffects.Register(effects);
        CastleEffects.Register(effects);
    }

    /// <summary>Every unit carries this and <see cref="Stun"/>, so each is a single emitter of a few particles.</summary>
    public static SceneObject Hit() =>
        (Scatter(EffectSprites.Spark, Color.White, 4, 0.85f, 1.1f) with { Life = (0.2f, 0.32f) }).Raised(0).Build();

    public static SceneObject Stun() => Orbit(EffectSprites.Star, Hues.Lemon, 0.6f, 0.55f, rate: 7).Raised(0).Build();

    /// <summary>A ray along +z.</summary>
    public static SceneObject Beam(float length)
    {
        // A streak is as long as its speed times its stretch, so one that barely moves can span the whole ray.
        const float Creep = 0.01f;
        var ray = new ParticleStyle
        {
            Burst = 1, Life = 0.22f, Size = 0.5f, Speed = Creep, Stretch = length / Creep, Local = true, Color = Hues.Lightning,
            Shape = new(_ => (Vector3.Zero, Vector3.Forward)), Facing = ParticleFacing.Stretched, Sprite = EffectSprites.Ray,
            SizeOverLife = Lifelines.Pop,
        };
        return Effect(
            ray.At(0, 0, length), (ray with { Size = 0.2f, Color = Color.White }).At(0, 0.05f, length),
            Flash(Hues.Lightning, 1).Raised(0));
    }

    public static SceneObject Blessing() =>
        Effect(Flash(Hues.Heal, 1.4f).Raised(0), Scatter(EffectSprites.Spark, Hues.Heal, 4, 0.7f, 0.9f));

    public static SceneObject CannonSmoke() => Effect(
        Flash(Hues.Amber, 2).At(0, 0, 0.3f), Smoke(Color.White, 6, 0.75f, 0.7f) with { Drift = Vector3.Up });

    public static SceneObject SpawnerPuff() => Effect(DustRing(Hues.Dust, 8, 0.7f, 1.3f));

    public static SceneObject PortalFlash() => Effect(
        Shock(Color.White, 1.7f).Raised(0.35f), Sparks(Hues.Violet, 8, 2) with { Shape = EmitShape.Disc(0.8f), Gravity = 0 });

    public static SceneObject TowerInvaded() =>
        Effect(Shock(Color.White, 4), DustRing(Hues.Dust, 14, 1, 3), Confetti(16, 3).Raised(3.5f));

    public static SceneObject TowerDestroyed() => Effect(
    [
        .. Explosion(3.5f),
        Blaze(9, 1.9f, 1.6f).Raised(2.4f),
        DustRing(Hues.Dust, 18, 1.5f, 4.2f) with { Life = (0.7f, 1.1f) },
        (Debris(EffectMeshes.Brick, Hues.Rock, 26, 0.65f, 11) with { Life = (1.3f, 2) }).Raised(2),
        Debris(EffectMeshes.Plank, Hues.Timber, 7, 0.9f, 10).Raised(3),
    ]);

    public static SceneObject TowerLooted() => Effect(
        Debris(EffectMeshes.Brick, Hues.Clay, 0, 0.45f, 8).Over(1.2f, rate: 9).Raised(3),
        Smoke(Hues.Dust, 0, 0.8f, 0.6f) with { Rate = 9, Loops = true, Shape = EmitShape.Ring(1.7f) },
        Glitter(Hues.Lemon, 2.4f, rate: 10).Raised(2.5f));

    public static SceneObject TotemAura(ArmyType army, float radius)
    {
        var color = (army == ArmyType.Player ? ArmyLooks.Blue : ArmyLooks.Red).Lighter(0.5f);
        return Effect(Ripples(color, radius, period: 1.4f), Rising(EffectSprites.Spark, Hues.Lemon, 0.5f, radius * 0.9f, rate: 8))
            .With(GroundPicture(EffectSprites.Area, 2 * radius, color));
    }

    /// <summary>Flat in x and y; the seat lays it down.</summary>
    public static SceneObject SeatMarker() => new SceneObject("Marker").With(new SceneObject("Sign")
        .With(new SpriteRenderer { Sprite = EffectSprites.Seat, Size = new(1.15f), FacesCamera = true })
        .Acting(Clip.Loop("Beckon", 0.8f).Scale(Keys.Wave(0.1f, centre: 1))));

    public static SceneObject LifeDial(float radius) =>
        GroundPicture(EffectSprites.Dial, 2 * radius + 1.1f, Color.White.WithAlpha(0.9f));

    /// <summary>Marks the area that something is about to hit. Having no emitter, it goes as soon as it is ended.</summary>
    public static SceneObject Marker(Color color, float radius) => Assembly(
            GroundPicture(EffectSprites.Area, 2 * radius, color),
            GroundPicture(EffectSprites.Sights, 2 * radius, color.Lighter(0.7f), new(0, 0.02f, 0)).Turning(5))
        .Acting(Clip.Once("Open", 0.25f).Scale(0.4f, (1, 1, Glide.Back)));
}
