/*
 * Plays effects in a running game to check that they show while wanted and are gone afterwards.
 * One test takes each concrete pooled particle class from its pool, moves it, and ends it; the
 * other follows a powerup's tower particles through a battle and into the restarted one.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class EffectContentTests
{
    [Fact]
    public void Every_pooled_effect_is_seen_and_stops_giving_off_particles_when_it_is_ended() => Arena.Run(static game =>
    {
        var kinds = typeof(ParticlePoolable).Assembly.GetTypes()
            .Where(kind => kind.IsSubclassOf(typeof(ParticlePoolable)) && !kind.IsAbstract && kind != typeof(SkipitParticle));
        Assert.All(kinds, kind =>
        {
            var effect = (ParticlePoolable)Services.Pools.TakeElement(kind, _ => { });
            var emitters = effect.SceneObject.GetAllInChildren<ParticleEmitter>().ToList();
            // The effect moves half a unit a frame, from 0 to 2.5, before it is judged.
            for (var step = 0; step < 6; step++)
            {
                effect.SceneObject.Position = Vector3.Right * step / 2;
                game.Frames(1);
            }

            // Live particles are enough, and so is a renderer of another kind, since an effect may
            // show without emitting.
            Assert.True(emitters.Any(emitter => emitter.Particles.Length > 0)
                || effect.SceneObject.GetAllInChildren<Renderer>().Any(renderer => renderer is not ParticleEmitter));

            // The game stops only the first emitter and those below it.
            Assert.Equal(emitters.Count, effect.ParticleSystem?.SceneObject.GetAllInChildren<ParticleEmitter>().Count() ?? 0);
            effect.SetLifeTime(0);
            game.WaitUntil(() => !effect.IsActiveAndEnabled, seconds: 2.5f);
        });
    });

    [Fact]
    public void A_powerup_shows_on_the_towers_all_battle_and_not_in_the_next() => Battles.In("Meadow").Run(static game =>
    {
        game.BeginBattle().SilenceOpponent();
        PowerupsManager.Get<StrongX2Powerup>(ArmyType.Player).Enable(InventoryManager.ItemFlowReason.Other);
        // Looking only after ten seconds rules out particles that merely flash when the powerup is
        // enabled.
        Assert.NotEmpty(game.Seconds(10).FindAll<StrongX2PowerupTowerParticles>());

        Services.Game.Surrender();
        game.Seconds(4);
        Services.Game.Restart();
        Assert.Empty(game.Seconds(3).FindAll<StrongX2PowerupTowerParticles>());
    });
}
