/*
 * Registers the one-off effects for broken boxes, chests and spawners and for captured towers and
 * energy. Each is mixed from EffectKit layers when its template is built, and Once then derives
 * its lifetime from the particles. Breakable wooden things share Splinters and add their own
 * reward or dust on top.
 */
using static Zorlan.Content.EffectKit;

namespace Zorlan.Content;

/// <summary>Things that are broken or won on the battlefield.</summary>
internal static class PrizeEffects
{
    public static void Register(EffectCatalog effects)
    {
        effects.Once<BarellDestructParticles>(() => Effect(Splinters(size: 1)));
        effects.Once<CaptureUnitBoxParticles>(() =>
            Effect([.. Splinters(size: 1.4f), Shock(Hues.Lemon, 2.4f), Confetti(12, 2).Raised(1.5f)]));
        // The planks get a cone with a base of 2.2 in place of the 1 that Debris would take from
        // their size, so they start from a wider area.
        effects.Once<CaptureTowerParticles>(() => Effect(
            Shock(Hues.Lemon, 4.5f), DustRing(Hues.Dust, 16, 1.2f, 3.6f), Confetti(20, 3.2f).Raised(3.5f),
            (Debris(EffectMeshes.Plank, Hues.Timber, 20, 1, 9) with { Shape = EmitShape.Cone(40, 2.2f) }).Raised(1.2f)));
        effects.Once<CaptureEnergyParticles>(() => Effect(
            Shock(Hues.Energy, 2.4f), Flash(Hues.Energy, 3).Raised(1.2f), Debris(EffectMeshes.Shard, Hues.Energy, 10, 0.55f, 8),
            Scatter(EffectSprites.Spark, Hues.Energy, 10, 0.7f, 2).Raised(1), Emblem(Icons.Energy, 1.8f).Raised(1.6f)));
        effects.Once<CoinsChestParticles>(() => Effect(
        [
            .. Splinters(size: 1.1f), Shock(Hues.Lemon, 2.2f), Scatter(EffectSprites.Spark, Hues.Lemon, 8, 0.7f, 2).Raised(1),
            (Debris(EffectMeshes.Coin, Hues.Amber.Lighter(0.2f), 18, 0.55f, 11) with { Shape = EmitShape.Cone(25, 0.4f) })
                .Raised(0.8f),
        ]));
        effects.Once<SmallSpawnerDestructParticle>(() => Effect(
            [.. Explosion(2.6f), DustRing(Hues.Dust, 14, 1.2f, 3.2f),
                Debris(EffectMeshes.Plank, Hues.Timber, 10, 0.7f, 10).Raised(1.5f)]));
    }

    /// <summary>
    /// Only sizes and the smoke's reach follow size; counts and plank speed stay fixed. At 1.4 the
    /// planks are asked for at 0.55 * 1.4 = 0.77.
    /// </summary>
    private static EffectLayer[] Splinters(float size) =>
    [
        Smoke(Hues.Dust, 7, 0.75f * size, 0.9f * size).Raised(0.4f),
        Debris(EffectMeshes.Plank, Hues.Timber, 9, 0.55f * size, 7.5f).Raised(0.6f),
    ];
}
