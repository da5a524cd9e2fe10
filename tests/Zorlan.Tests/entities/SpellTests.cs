/*
 * Checks spells, their particle effects and the projectiles that come out of the pools. Most tests
 * cast beside posts of both armies and compare wounds or strength over time; the others take a
 * pooled object twice and make sure that nothing from its first use carries over.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using static ArmyType;

namespace Zorlan.Tests;

public class SpellTests
{
    [Fact]
    public void Every_spell_spares_its_own_army_and_leaves_nothing_behind() => Arena.Run(static game =>
    {
        game.FrameSeconds = 0.05f;
        Assert.All(SpellBook.Spells, sheet =>
        {
            var (friend, foe) = (Arena.Post(Player, -1, 0), Arena.Post(Enemy, 1, 0));
            var spell = (SpellEntity)CharacterManager.CreateMortalEntity(Player, sheet.Kind);
            // The expected damage is the spell's damage times its number of hits: five for the ice
            // rain, none for the energy bottle, one for the rest.
            var expected = spell.GetDamage() * spell switch { IceRainSpell => 5, EnergyBottleSpell => 0, _ => 1 };
            spell.UpdateAim(Vector3.Right * 5);
            spell.ApplySpell(Vector3.Zero);
            game.Seconds(8);

            // The hail's last tick may fall just outside its life.
            Assert.InRange(foe.Wounds(), expected * (spell is ArrowsHeilSpell ? 0.83f : 0.99f), expected * 1.01f);
            Assert.Equal(0, friend.Wounds());
            Assert.DoesNotContain(spell, Player.GetArmyController().AllEntities);
            // A totem can outlive the 8 seconds, so it is killed by hand before the search for
            // leftovers.
            game.FindAll<TotemObstacle>().ForEach(totem => totem.Die());
            Assert.Empty(game.ClearField().FindAll<Pool.Poolable>(left => left is SpellEntity or Projectile or ParticlePoolable));
        });
    });

    [Fact]
    public void A_second_hail_from_a_dry_pool_plays_to_its_end() => Arena.Run(static game =>
    {
        Knight[] foes = [Arena.Post(Enemy, -6, 0), Arena.Post(Enemy, 6, 0)];
        Arena.Cast<ArrowsHeilSpell>(Player, -6, 0);
        // Cast while the first hail is still out, so it cannot reuse that one. Equal wounds show
        // that it ran just as long.
        Arena.Cast<ArrowsHeilSpell>(Player, 6, 0);
        game.Seconds(4);
        Assert.True(foes[0].Wounds() > 0);
        Assert.Equal(foes[0].Wounds(), foes[1].Wounds());
    });

    [Fact]
    public void An_effect_that_is_switched_off_returns_unless_it_has_been_taken_again() => Arena.Run(static game =>
    {
        var first = ParticlePoolable.PlayAt<SpellIceRainParticles>(Vector3.Zero);
        first.SceneObject.SetActive(false);
        game.Frames(5);
        Assert.Same(first, ParticlePoolable.PlayAt<SpellIceRainParticles>(Vector3.Zero));

        // The effect is put away and taken again with no frame between. A return still pending
        // from the earlier use would switch it off during the next ten frames.
        first.ReturnToPool();
        Assert.Same(first, ParticlePoolable.PlayAt<SpellIceRainParticles>(Vector3.Zero));
        game.Frames(10);
        Assert.True(first.IsActiveAndEnabled);
    });

    [Fact]
    public void Rage_ends_after_five_seconds_or_when_the_looting_starts() => Arena.Run(static game =>
    {
        var knight = Arena.Post(Player, 0, 0);
        var damage = knight.GetDamage();
        Arena.Cast<RageSpell>(Player, 0, 0);
        // The checks at 4.8 and 5.2 seconds straddle the end of the rage.
        game.Seconds(4.8f);
        Assert.Equal((true, 2 * damage), (knight.IsRage(), knight.GetDamage()));
        game.Seconds(0.4f);
        Assert.Equal((false, damage), (knight.IsRage(), knight.GetDamage()));

        Arena.Cast<RageSpell>(Player, 0, 0);
        GameEvents.OnCastleLootingStarted.Invoke();
        // No frame runs after the event, so the rage has to end within the call itself.
        Assert.Equal((false, damage), (knight.IsRage(), knight.GetDamage()));
    });

    [Fact]
    public void A_totem_strengthens_its_own_army_until_the_moment_it_dies() => Arena.Run(static game =>
    {
        var (friend, foe) = (Arena.Post(Player, -2, 0), Arena.Post(Enemy, 2, 0));
        var damage = friend.GetDamage();
        Arena.Cast<TotemSpell>(Player, 0, 0);
        var totem = game.WaitFor<TotemObstacle>();
        game.Seconds(0.2f);
        Assert.True(friend.GetDamage() > damage);
        Assert.Equal(damage, foe.GetDamage());

        totem.Strike();
        // Read straight after the strike: the bonus to damage and size must go with the death, not
        // with a later update.
        Assert.Equal((damage, 1), (friend.GetDamage(), friend.ScaleMultiplier));
    });

    [Fact]
    public void A_reused_projectile_forgets_its_old_target() => Arena.Run(static game =>
    {
        var (shooter, old) = (Arena.Post(Player, 0, -5), Arena.Post(Enemy, 0, 0));
        var sting = Services.Pools.TakeElement<Sting>();
        sting.FlyToTarget(shooter, new AttackCommand(shooter), old);
        game.WaitUntil(() => old.Wounds() > 0);

        // Getting the same sting back proves the reuse. It now flies to a bare point, so a second
        // wound on the old target would mean that it was still remembered.
        Assert.Same(sting, Services.Pools.TakeElement<Sting>());
        sting.FlyToTarget(shooter, new AttackCommand(shooter), Vector3.Right * 6);
        game.Seconds(2);
        Assert.Equal(shooter.GetDamage(), old.Wounds());
    });
}
