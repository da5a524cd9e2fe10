/*
 * Registers the aim rings of the spells, the trail of the fireball and what happens where a spell
 * strikes. Simple effects are mixed in Register, while the fireball, the arrow hail and the ice
 * rain have builders that scale their layers by a radius. The hail also carries a zone object from
 * EffectZones, and the ice rain hands three separate stages to a ParticleHandler.
 */
using static Zorlan.Content.EffectKit;

namespace Zorlan.Content;

/// <summary>The aim rings of the spells, and what the spells bring down.</summary>
internal static class SpellEffects
{
    private const float HailTime = 3;
    private const float IceRainTime = 5;
    private const float IceGatherTime = 0.35f;
    private const float IceThawTime = 0.6f;

    public static void Register(EffectCatalog effects)
    {
        effects.Lasting<SpellFireballTargetParticle>(3, () =>
            Effects.Marker(Hues.Ember, RadiusOf(MortalEntityType.FireballSpell)));
        effects.Lasting<SpellFireballTrailParticle>(1, () => Effect(FireTail(1.4f)));
        effects.Once<SpellFireBallParticle>(() => Fireball(RadiusOf(MortalEntityType.FireballSpell)));

        effects.Lasting<SpellArrowsTargetParticle>(HailTime, () => Effects.Marker(Hues.Lemon, EffectZones.HailRadius));
        effects.Lasting<SpellArrowsHailParticles>(HailTime, () => Hail(EffectZones.HailRadius));
        effects.Lasting<SpellIceRainParticles>(IceRainTime, () => IceRain(RadiusOf(MortalEntityType.IceRainSpell)));
        effects.Once<SpellEnergyBottleParticle>(() => Effect(
            Stain(Hues.Energy, 2.4f), Shock(Hues.Energy.Lighter(0.4f), 3.5f), Smoke(Hues.Energy, 12, 1, 1.8f),
            Debris(EffectMeshes.Shard, Hues.Ice, 9, 0.45f, 9), Emblem(Icons.Energy, 2.4f).Raised(1.5f)));
    }

    /// <summary>
    /// Reading the radius from the spell book keeps the aim ring and the strike in step with the
    /// spell's own data.
    /// </summary>
    private static float RadiusOf(MortalEntityType spell) => SpellBook.Of(spell).Radius;

    private static SceneObject Fireball(float radius) => Effect(
    [
        .. Explosion(radius),
        Cracks(radius * 0.8f),
        Blaze(16, 1.1f, radius * 0.7f) with { Shape = EmitShape.Ring(radius * 0.3f) },
        Debris(EffectMeshes.Chunk, Hues.Char, 10, 0.45f, 12),
    ]);

    private static SceneObject Hail(float radius)
    {
        // Arrows that already stand in the ground. The delay of 0.35 s equals the time a Downpour
        // arrow needs to fall, so none shows before the first could have landed. The Arrow sprite
        // points up, and a rotation of 180 to 215 turns it tip down with a slight lean.
        var landed = new ParticleStyle
        {
            Rate = 30, Loops = true, Delay = 0.35f, Life = 1.1f, Size = 1.2f, Rotation = (180, 215),
            Shape = EmitShape.Disc(radius * 0.95f),
            Sprite = EffectSprites.Arrow,
        };
        // The dust has a burst count of 0 because Over replaces the burst by a steady rate; it
        // waits the same 0.35 s for the first arrows.
        return Effect(
                Downpour(EffectSprites.Arrow, Color.White, 1.2f, radius * 0.95f, rate: 70), landed.Raised(0.3f),
                Smoke(Hues.Dust, 0, 0.45f, 0.2f).Over(radius * 0.95f, rate: 22) with { Delay = 0.35f, Life = 0.35f })
            .With(EffectZones.Hail().SceneObject);
    }

    /// <summary>A cold ring gathers, the shower falls, and the last of it bursts into frost, in turn.</summary>
    private static SceneObject IceRain(float radius)
    {
        var frost = Hues.Ice.Lighter(0.3f);
        var gather = Effect(Shock(Hues.Ice.Lighter(0.4f), radius), Smoke(frost, 8, 0.8f, radius * 0.5f).Raised(2.5f))
            .Named("Gather");
        var shower = Effect(
                Downpour(EffectSprites.Streak, Hues.Ice.Lighter(0.4f), 0.28f, radius * 0.95f, rate: 70),
                Debris(EffectMeshes.Shard, Hues.Ice, 0, 0.5f, 4).Over(radius * 0.9f, rate: 22) with { Life = 0.5f },
                Stain(Color.White.WithAlpha(0.8f), 0.55f)
                    .Over(radius * 0.85f, rate: 12) with { Sprite = EffectSprites.Snowflake, Life = 0.5f })
            .Named("Shower").Hidden();
        var thaw = Effect(Smoke(frost, 10, 0.9f, radius * 0.7f), Debris(EffectMeshes.Shard, Hues.Ice, 8, 0.45f, 6)).Named("Thaw")
            .Hidden();
        // Lies under all three stages, so it lives for the whole 5 s: it fades in over the first
        // 0.25 s, holds until 4.5 s and is gone at 5 s.
        var stain = Stain(Hues.Ice, radius) with
        {
            Sprite = EffectSprites.Area, Life = IceRainTime,
            OpacityOverLife = Curve.Linear((0, 0), (0.05f, 1), (0.9f, 1), (1, 0)),
        };
        // The loop gets what gathering and thawing leave: 5 - 0.35 - 0.6 = 4.05 s. The stages
        // therefore add up to IceRainTime, which is also the registered lifetime; change the
        // constants rather than one of these values.
        return Effect(stain).With(gather, shower, thaw).With(new ParticleHandler
        {
            castParticle = gather, loopingParticle = shower, endParticle = thaw,
            castFXDuration = IceGatherTime, loopDuration = IceRainTime - IceGatherTime - IceThawTime,
        });
    }
}
