/*
 * Supplies the catalog with ground markers for shells on their way and the bursts that go off
 * where shells, bombs and fireballs land. Register only hands over factories, and the catalog runs
 * one when it builds a template. Where a marker and a burst belong together they take the same
 * blast constant, so the marked circle and the shock ring keep one size.
 */
using static Zorlan.Content.EffectKit;

namespace Zorlan.Content;

/// <summary>Where shells are going to land, and what they do there.</summary>
internal static class ImpactEffects
{
    private const float CannonBlast = 1.3f;
    private const float CatapultBlast = 1.8f;

    public static void Register(EffectCatalog effects)
    {
        effects.Lasting<CannonTargetParticle>(3, () => Effects.Marker(Hues.Lemon.WithAlpha(0.8f), CannonBlast));
        effects.Lasting<CatapultTargetParticle>(3, () => Effects.Marker(Hues.Amber.WithAlpha(0.8f), CatapultBlast));

        effects.Once<CannonBallParticle>(() => Effect(Explosion(CannonBlast)));
        effects.Once<GrenadeParticle>(() => Effect(Explosion(1.4f)));
        effects.Once<BombExplosionParticle>(() => Effect([.. Explosion(3), Debris(EffectMeshes.Chunk, Hues.Char, 8, 0.35f, 11)]));
        effects.Once<CatapultBallParticle>(() => Effect(
            Shock(Color.White, CatapultBlast), Flash(Hues.Dust, 2).Raised(0.5f), DustRing(Hues.Dust, 9, 0.8f, CatapultBlast),
            Debris(EffectMeshes.Chunk, Hues.Rock, 7, 0.38f, 7)));
        effects.Once<FireBallParticle>(() => Effect(
            Shock(Hues.Lightning, 1.3f), Flash(Hues.Lightning, 1.5f), Sparks(Hues.Lightning, 7, 1.6f),
            (Crackle(2.6f) with { Rate = 20, Duration = 0.25f }).Raised(0.5f)));

        // Goes through Add because a reference has to be wired: the DamageZone is looked up in the
        // tree just built, so BurningGround must keep attaching the object from EffectZones. No
        // lifetime is set here.
        effects.Add<CatapultBallIncendiaryParticle>(BurningGround,
            (fire, tree) => fire._damageZone = tree.GetInChildren<DamageZone>()!);
    }

    private static SceneObject BurningGround()
    {
        // The stains, blaze and flames are scaled from the fire radius of EffectZones, so the
        // picture follows when that radius changes.
        const float Radius = EffectZones.FireRadius;
        return Effect(
                Stain(Hues.Char.WithAlpha(0.75f), Radius * 1.25f) with { Life = 4 },
                Stain(Hues.Ember, Radius) with { Loops = true, Duration = 0.5f, Life = 1, OpacityOverLife = Lifelines.Swell },
                Shock(Hues.Amber, CatapultBlast), Blaze(8, 1, Radius), Flames(0.8f, Radius * 0.9f).Raised(0.3f))
            .With(EffectZones.BurningGround().SceneObject);
    }
}
