/*
 * Registers what appears on or around units: arrival, healing, acid, burning and frost, stuck
 * arrows, special blows and death. Bursts go through Once, which times them by their particles,
 * and ailments through Lasting, with a fixed time that ends early if the unit dies. The arrow and
 * the whirlwind use Add, since they need fields that neither of the others sets. The builders
 * below Register each make a fresh tree per call.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;

namespace Zorlan.Content;

/// <summary>What is seen on and round a unit: its arrival, its ailments, its skills and its end.</summary>
internal static class UnitEffects
{
    private const float WhirlRadius = 2.1f;
    private const float SlamRadius = 3;

    private static readonly Color Crust = Color.Hex(0xE8A653);

    public static void Register(EffectCatalog effects)
    {
        effects.Once<SpawnParticlePlayer>(() => Arrival(ArmyLooks.Blue));
        effects.Once<SpawnParticleEnemy>(() => Arrival(ArmyLooks.Red));
        // Rising is a looping stream by default; rate 0, four particles at once and no loop make
        // it a single puff. Its longest life of 0.8 s less the 0.5 s fade asks for 0.3 s of
        // lifetime.
        effects.Once<HealParticle>(() => Effect(
            Rising(EffectSprites.Plus, Hues.Heal, 0.75f, 0.7f, rate: 0) with { Burst = 4, Loops = false, Local = true }));

        effects.Lasting<AcidParticle>(0.7f, () => Effect(
            Rising(EffectSprites.Bubble, Hues.Acid.Lighter(0.3f), 0.65f, 0.55f, rate: 8),
            Smoke(Hues.Acid, 2, 0.45f, 0.5f) with { Rate = 5, Loops = true }));
        effects.Lasting<BurnParticle>(1.2f, () => Effect(Flames(0.75f, 0.35f).At(0, 0.1f, -0.25f)));
        effects.Lasting<FrostParticle>(0.8f, Frost);
        effects.Lasting<TotemParticle>(float.MaxValue, () =>
            Effect(Rising(EffectSprites.Chevron, Hues.Lemon, 0.65f, 0.55f, rate: 3)));
        // The arrow is a mesh and not a particle layer, so there is no particle life to time it by
        // and its 3 s are set by hand.
        effects.Add<ArrowParticle>(StuckArrow, (arrow, _) => (arrow._lifeTime, arrow._spawnOffset) = (3, 0.55f));

        effects.Once<SplashParticle>(Sweep);
        // The switcher found here is the one that ByArmy puts into the tree. The lifetime of 0.2 s
        // is short, but with the 0.5 s fade it still covers the 0.45 s life of a blade.
        effects.Add<WhirlwindParticle>(Whirlwind, (whirl, tree) =>
            (whirl._lifeTime, whirl.armyTypeSwitcher) = (0.2f, tree.GetInChildren<ArmyTypeSwitcher>()));
        effects.Once<SpellKnightHeroParticle>(() => Effect(
            Cracks(SlamRadius * 0.8f), Shock(Hues.Lemon, SlamRadius), Flash(Hues.Lemon, 3).Raised(0.8f),
            DustRing(Hues.Dust, 14, 0.8f, SlamRadius), Debris(EffectMeshes.Chunk, Hues.Rock, 8, 0.35f, 8)));

        effects.Once<BreadDeathParticle>(() => Effect(
            Smoke(Color.White, 9, 0.9f, 1.1f).Raised(0.5f), Debris(EffectMeshes.Chunk, Crust, 12, 0.3f, 7).Raised(0.6f)));
        effects.Once<GyroDeathParticle>(() => Effect([.. Explosion(2), Debris(EffectMeshes.Coin, Hues.Ash, 6, 0.35f, 8)]));
    }

    private static SceneObject Arrival(Color army) => Effect(
        Shock(Color.White, 1.3f), DustRing(army.Lighter(0.3f), 7, 0.7f, 1.15f).Raised(0.25f));

    /// <summary>
    /// The ice shards are Smoke with another mesh: they keep its swelling and shrinking, but a
    /// reach of 0.1 and no gravity hold them almost still in a ring.
    /// </summary>
    private static SceneObject Frost() => Effect(
        Stain(Hues.Ice, 1) with { Life = 1.1f },
        (Smoke(Hues.Ice, 6, 1.1f, 0.1f) with { Mesh = EffectMeshes.Shard, Shape = EmitShape.Ring(0.55f), Rotation = (0, 50),
            Life = 1, Gravity = 0 })
            .Raised(0.35f),
        Rising(EffectSprites.Snowflake, Color.White, 0.45f, 0.5f, rate: 5).Raised(1));

    private static SceneObject StuckArrow()
    {
        var arrow = ProjectileModels.Shaft();
        arrow.Require<MeshRenderer>().CastsShadow = false;
        arrow.LocalScale = new(1.1f);
        return arrow;
    }

    /// <summary>The arc of a wide blow, in front of the attacker.</summary>
    private static SceneObject Sweep()
    {
        // Once times an effect by its emitters and does not see this clip. The dust asks for 0.62
        // - 0.5 = 0.12 s, and with the fade of 0.5 s that outlasts the swing of 0.3 s; a longer
        // swing would need longer dust.
        var swing = Clip.Once("Swing", 0.3f).TurnY(-35, (1, 25, Glide.Out)).Scale(0.7f, (1, 1.1f, Glide.Out))
            .On("Picture").Drive<SpriteRenderer>((arc, alpha) => arc.Alpha = alpha, 0.9f, 0.8f, 0);
        return Effect(DustRing(Hues.Dust, 5, 0.5f, 1).At(0, 0.2f, 1.6f))
            .With(Assembly(GroundPicture(EffectSprites.Slash, 4.2f, Color.White, new(0, 0.6f, 0.9f))).Acting(swing));
    }

    private static SceneObject Whirlwind() => Effect(DustRing(Hues.Dust, 7, 0.45f, WhirlRadius) with { Swirl = 300 })
        .With(ByArmy(color => Effect(Blades(color, WhirlRadius).Raised(0.5f),
            Blades(Color.White, WhirlRadius * 0.8f).Raised(0.7f))));

    /// <summary>
    /// The Whirl picture repeats every 120 degrees, so a start angle from 0 to 120 already covers
    /// all its distinct positions.
    /// </summary>
    private static ParticleStyle Blades(Color color, float radius) =>
        Shock(color, radius) with { Sprite = EffectSprites.Whirl, Life = 0.45f, Spin = 1000, Rotation = (0, 120) };
}
