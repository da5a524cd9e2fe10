/*
 * Registers the castle's particle effects, matching each particle type to a lambda that builds its
 * effect. Effects.Register calls this with the catalog that it shares among the effect groups. The
 * effects are put together from EffectKit's ready-made pieces, and a with expression changes
 * single settings such as Life while keeping the rest.
 */
using static Zorlan.Content.EffectKit;

namespace Zorlan.Content;

/// <summary>A castle being built, burning and crumbling, and the shield that saves it.</summary>
internal static class CastleEffects
{
    public static void Register(EffectCatalog effects)
    {
        effects.Once<CastleBrickEndParticles>(() => Effect(
            Smoke(Hues.Dust, 2, 0.55f, 1.2f) with { Life = (0.3f, 0.45f) },
            Scatter(EffectSprites.Spark, Hues.Lemon, 2, 0.7f, 1.8f) with { Life = (0.3f, 0.45f) }));
        effects.Once<CastleLooseBricksParticle>(() => Effect(
            Smoke(Hues.Dust, 3, 0.9f, 1.2f), Debris(EffectMeshes.Brick, Hues.Clay, 3, 0.45f, 7)));
        effects.Once<CastleDestroyParticle>(() => Effect(
            DustRing(Hues.Dust, 16, 1.5f, 3.5f) with { Life = (0.7f, 1.1f) }, Smoke(Hues.Ash, 8, 1.6f, 1.8f).Raised(1),
            Blaze(8, 1.4f, 1.5f).Raised(0.8f), Debris(EffectMeshes.Brick, Hues.Clay, 16, 0.5f, 10).Raised(1)));
        // Registered with Lasting, unlike its neighbours, and its sparks are given a rate.
        effects.Lasting<CastlePartFireParticle>(3, () => Effect(
            Flames(1.3f, 0.7f).At(0, 0, -0.8f), Plume(1).At(0, 1.3f, -0.5f),
            Rising(EffectSprites.Spark, Hues.Amber, 0.25f, 1, rate: 6).Raised(1.2f)));
        // The second shock starts 0.15 later, so the rings follow one another. Bubble and shield
        // share a life of 1.8, but only the bubble has its speed set to zero.
        effects.Once<CastleProtectedParticles>(() => Effect(
            Shock(Hues.Lightning, 9) with { Life = 0.8f }, Shock(Color.White, 6) with { Delay = 0.15f },
            (Emblem(EffectSprites.Bubble, 8) with { Speed = 0, Color = Hues.Lightning.WithAlpha(0.7f), Life = 1.8f })
                .At(0, 3.5f, -1.5f),
            (Emblem(Icons.Shield, 3.6f) with { Life = 1.8f, Speed = 2 }).At(0, 5, -2.5f),
            Scatter(EffectSprites.Spark, Hues.Lightning, 20, 1, 5).Raised(3)));
    }
}
