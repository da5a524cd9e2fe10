/*
 * Plays out fights in an arena and checks damage, targeting, timing, area attacks and what is left
 * of a unit after death or pooling. Arena.Run hands each script a game; the script places units,
 * lets time pass through waits and seconds, then reads wounds, positions or recorded events. Posts
 * are knights used mostly as targets, while Strike deals damage directly without an attacker
 * having to reach its victim.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using static ArmyType;

namespace Zorlan.Tests;

public class CombatTests
{
    [Fact]
    public void Damage_is_levelled_against_units_and_towers_but_not_against_prizes() => Arena.Run(static game =>
    {
        var knight = Arena.Place<Knight>(Player, -8, -8);
        var blow = new AttackCommand(knight);
        // The raised card level keeps levelled damage above base damage. Without that gap the
        // checks below could not tell which of the two a target receives.
        Assert.True(knight.GetDamage() > knight.GetDamageBaseModified());
        Assert.Equal(knight.GetDamage() * Roster.TowerShare, blow.GetDamage(game.Find<Tower>()), 0.001f);
        Assert.Equal(knight.GetDamage() * Roster.CounterFactor, blow.GetDamage(Arena.Place<Wolf>(Enemy, 8, 8)), 0.001f);
        Assert.Equal(knight.GetDamageBaseModified(), blow.GetDamage(game.Put(Placed.Barrel(), 8, 0)));
        Assert.Equal(knight.GetDamageBaseModified(), blow.GetDamage(game.Put(Placed.EnergyPickup(), 8, -3)));

        var fireball = CharacterManager.CreateMortalEntity(Enemy, MortalEntityType.FireballSpell);
        // Spell damage is a share of the victim's base health, applied to its levelled health: a
        // spell of 50 against a base of 100 takes half, so a unit grown to 200 loses 100.
        var share = fireball.GetDamageBase() / knight.EntityData.MaxBaseHitPoints;
        Assert.Equal(share * knight.EntityData.MaxHitPoints, new AttackCommand(fireball).GetDamage(knight), 0.01f);
    }, cardLevel: 5);

    [Fact]
    public void An_army_heals_but_never_hurts_itself_and_a_kill_is_told_after_the_death() => Arena.Run(static game =>
    {
        var (victim, ally) = (Arena.Post(Player, 0, 0, health: 100), Arena.Post(Player, 3, 0));
        // The wound gives healing something to undo. The ally's plain hit must change nothing, and
        // the one with a factor of -1 takes its damage off the 40.
        victim.Strike(40);
        victim.Hit(new AttackCommand(ally));
        victim.Hit(new AttackCommand(ally, damageFactor: -1));
        Assert.Equal(40 - ally.GetDamage(), victim.Wounds());

        string[] order = ["OnMortalEntityDied", "OnMortalEntityDamageReceived", "OnMortalEntityKilled", "OnPlayerEntityKilled"];
        var raised = game.Record(order);
        victim.Strike();
        // Compares the sequence as well as the names: listeners to the kill events may rely on the
        // death having been announced already.
        Assert.Equal(order, raised);
    });

    [Fact]
    public void A_blow_lands_at_the_hit_frame_and_a_stun_cancels_it() => Arena.Run(static game =>
    {
        var (knight, post) = (Arena.Place<Knight>(Player, 0, 0), Arena.Post(Enemy, 0, 1.1f));
        var windUp = UnitModel.BlowAt * knight.EntityData.CurrentStats.AttackInfo.AttackTime;
        // The two checks straddle the hit frame, 0.05 seconds before it and 0.05 after it.
        game.WaitUntil(() => knight.IsInAttackCycle).Seconds(windUp - 0.05f);
        Assert.Equal(0, post.Wounds());
        game.Seconds(0.1f);
        Assert.Equal(knight.GetDamage(), post.Wounds());

        // Recording starts only after the first blow, so the wait below ends at the start of the
        // next attack and the stun falls inside its wind-up.
        var started = game.Record("OnMortalEntityAttackStarted");
        game.WaitUntil(() => started.Count > 0);
        knight.Stun(1);
        // Overlapping stuns last until the later end, 2 seconds, and do not add up to 3. No new
        // blow has landed at 1.9 seconds, and exactly one more has by 2.1 plus a full wind-up, so
        // the cancelled attack starts afresh.
        knight.Stun(2);
        game.Seconds(1.9f);
        Assert.Equal(knight.GetDamage(), post.Wounds());
        game.Seconds(0.2f + windUp);
        Assert.Equal(2 * knight.GetDamage(), post.Wounds());
    });

    [Fact]
    public void Things_that_never_attack_can_be_stunned() => Arena.Run(static game =>
    {
        MortalEntity[] things =
            [game.Find<Tower>(), game.Put(Placed.Barrel(), 0, 0), game.Put(Placed.Spawner(Enemy, new()), 6, 6)];
        Array.ForEach(things, thing => thing.Stun(0.2f));
        game.Seconds(0.3f);
        Assert.DoesNotContain(things, thing => thing.IsStunned);
    });

    [Fact]
    public void A_unit_prefers_what_it_counters_and_ignores_what_it_cannot_reach() => Arena.Run(static game =>
    {
        var knight = Arena.Place<Knight>(Player, 0, 0);
        // The distances run against the expected order. The wasp is nearest at 1 but is left out
        // as unreachable, and the wolf at 3.2 still comes before the shieldman at 3.
        MortalEntity[] foes =
            [Arena.Place<Wasp>(Enemy, 0, 1), Arena.Place<Shieldman>(Enemy, -3, 0), Arena.Place<Wolf>(Enemy, 3.2f, 0)];
        // Stunned foes stay where they were put, which keeps the distances valid until the knight
        // has chosen.
        Array.ForEach(foes, foe => foe.Stun(5));
        game.WaitUntil(() => knight.CurrentTargetForAttack != null);
        Assert.Equal([foes[2], foes[1]], knight.NearTargets);
    });

    [Fact]
    public void Attackers_spread_round_a_tower_and_all_get_to_strike() => Arena.Run(static game =>
    {
        var tower = game.Find<Tower>(tower => tower.Army == Enemy);
        Battles.PlaceRow(Player, MortalEntityType.Knight, 9, tower.Position.Z - 8);
        var strikers = new HashSet<MortalEntity>();
        // The set counts each attacker once however often it strikes, so nine entries mean that
        // nobody was stuck behind the others.
        tower.OnHitedBy += (_, sender) => strikers.Add(sender);
        game.Seconds(12);
        Assert.Equal(9, strikers.Count);
        // The row starts 8 units on the near side, so a striker beyond the tower's centre must
        // have walked round it.
        Assert.Contains(strikers, knight => knight.Position.Z > tower.Position.Z);
    });

    [Fact]
    public void A_unit_put_away_in_the_pool_lets_go_of_the_tower_it_fought() => Arena.Run(static game =>
    {
        var tower = game.Find<Tower>(tower => tower.Army == Enemy);
        var knight = Arena.Place<Knight>(Player, tower.Position.X, tower.Position.Z - 4);
        // The link runs both ways, from the knight to its target and from the tower to those
        // fighting it, and pooling has to clear both ends.
        game.WaitUntil(() => knight.CurrentTargetForAttack == tower);
        Assert.Contains(knight, tower.AgredUnits);

        knight.ReturnToPool();
        Assert.Equal((null, 0, 0), (knight.CurrentTargetForAttack, knight.NearTargets.Count, knight.GlobalTargets.Count));
        Assert.DoesNotContain(knight, tower.AgredUnits);
    });

    [Fact]
    public void A_whirlwind_pushes_its_victims_a_few_steps() => Arena.Run(static game =>
    {
        var knight = Arena.Place<Knight>(Player, 0, 0);
        Knight[] posts = [Arena.Post(Enemy, 0, 1.2f), Arena.Post(Enemy, 0, -2)];
        knight.UpdateEnergy(knight.GetMaxEnergy());
        game.WaitUntil(() => posts[0].Wounds() > 0);
        // Stopping the knight at the first wound keeps later blows and its own movement from
        // adding to the push being measured.
        knight.Stun(5);
        game.Seconds(3);
        // Both victims move away from the knight at the origin: one from 1.2 to between 2 and 4,
        // the other from -2 to between -3 and -6.
        Assert.InRange(posts[0].Position.Z, 2, 4);
        Assert.InRange(posts[1].Position.Z, -6, -3);
    });

    [Fact]
    public void A_zone_tick_that_kills_everyone_inside_hurts_each_of_them_and_no_one_outside() => Arena.Run(static game =>
    {
        // A tick of 50 against 40 health kills at once, so a single tick has to deal with three
        // deaths.
        var zone = game.Put(Placed.Acid(2, damagePerTick: 50), 0, 0);
        Knight[] inside = [Arena.Post(Enemy, 0, 0.8f, health: 40), Arena.Post(Enemy, 0.8f, -0.5f, health: 40),
            Arena.Post(Enemy, -0.8f, -0.5f, health: 40)];
        var outside = Arena.Post(Enemy, 5, 0, health: 40);
        // Waiting until the zone has registered all three makes sure that the same tick meets them
        // together.
        game.WaitUntil(() => zone.CharactersInCollision.Count == inside.Length);

        game.Seconds(zone.GetRepeatDelay() + 0.2f);
        Assert.All(inside, post => Assert.False(post.IsAlive()));
        Assert.Equal((true, 0f), (outside.IsAlive(), outside.Wounds()));
        Assert.Empty(zone.CharactersInCollision);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bomb_explodes_where_it_dies(bool isShot) => Arena.Run(game =>
    {
        var bomb = Arena.Place<Bomb>(Player, 0, 0);
        Knight[] posts = [Arena.Post(Enemy, 0, 1.2f), Arena.Post(Enemy, -1.8f, 0), Arena.Post(Enemy, 5, 0)];
        var deathSpot = Vector3.Zero;
        // The place is noted at the moment of death, because the bomb is switched off afterwards
        // and its later position proves nothing.
        bomb.OnKilledByEntity += (victim, _) => deathSpot = victim.Position;
        game.WaitUntil(() => bomb.NearTargets.Count > 0);
        if (isShot)
            bomb.Strike();
        game.WaitUntil(() => !bomb.IsAlive());

        // The posts stand 1.2, 1.8 and 5 units away, so the blast must reach the first two and
        // spare the third.
        Assert.Equal([true, true, false], posts.Select(post => post.Wounds() > 0));
        Assert.InRange(deathSpot.Length(), 0, 0.5f);
        Assert.False(bomb.SceneObject.ActiveSelf);
    });

    [Theory]
    [InlineData(MortalEntityType.Catapult)]
    [InlineData(MortalEntityType.Cannon)]
    public void Artillery_hits_the_marked_spot_and_leaves_no_marker(MortalEntityType kind) => Arena.Run(game =>
    {
        var gun = Battles.Place(Player, kind, 0, -6);
        var runner = Arena.Post(Enemy, 0, 0);
        game.WaitUntil(() => gun.IsInAttackCycle);
        // The target leaves after the aim is taken and a bystander appears beside the old spot. A
        // shot that followed its target would wound the runner instead.
        runner.SceneObject.Position = new Vector3(4, 0, -1);
        var bystander = Arena.Post(Enemy, 0, 0.5f);
        game.WaitUntil(() => bystander.Wounds() > 0);
        Assert.Equal(0, runner.Wounds());

        // Shots that are cut short, and shots that are still in the air when the next is aimed.
        gun.EntityData.CurrentStats.AttackInfo.AttackTime = 0.3f;
        gun.UpdateAttackTime();
        game.Seconds(5);
        gun.Stun(0.1f);
        game.Seconds(1).ClearField();
        Assert.False(game.Shows<CatapultTargetParticle>() || game.Shows<CannonTargetParticle>());
    });

    [Fact]
    public void A_unit_that_died_raging_in_a_special_attack_comes_back_as_new() => Arena.Run(static game =>
    {
        var hero = Arena.Place<KnightHero>(Player, 0, 0);
        // Taken before the rage, as the value that the reused hero has to return to.
        var hitDelay = hero.GetHitDelay();
        Arena.Cast<RageSpell>(Player, 0, 0);
        game.Seconds(1);
        Assert.Equal(hero.DefaultScale.X * 1.3f, hero.VisualParent.LocalScale.X, 0.01f);
        hero.SetAttackAnimatorTrigger(isSpecial: true);
        game.ClearField();

        // Being the same object proves that the hero came out of the pool, so the checks below
        // really test its reset.
        Assert.Same(hero, Arena.Place<KnightHero>(Player, 0, 0));
        game.Seconds(1);
        Assert.Equal(hero.DefaultScale, hero.VisualParent.LocalScale);
        Assert.Equal(hitDelay, hero.GetHitDelay());
    });

    [Fact]
    public void A_rider_outlives_its_mammoth_but_is_put_away_with_a_living_one() => Arena.Run(static game =>
    {
        var mammoth = Arena.Place<Mammoth>(Player, 0, -5);
        // The rider is looked up after a frame has run, while the mammoth still carries it.
        var rider = game.Frames(1).Find<Archer>();
        mammoth.Strike();
        game.Seconds(1.5f);
        Assert.True(rider.IsAlive() && rider.IsPhysical() && rider.Position.Y < 0.1f);

        game.ClearField();
        // This mammoth is put away without dying, so its rider must go along instead of dropping
        // to the ground as above.
        Arena.Place<Mammoth>(Player, 0, -5).ReturnToPool();
        Assert.DoesNotContain(Player.Troops(), troop => troop is Archer);
    }, cardLevel: 10);

    [Fact]
    public void Bars_come_with_the_first_wound_and_go_with_death() => Arena.Run(static game =>
    {
        var post = Arena.Post(Player, 0, 0, health: 100);
        var bar = post.HealthBar!;
        game.Frames(2);
        Assert.False(bar.IsShowed());

        post.Strike(25);
        game.Frames(2);
        // A wound of 25 out of 100 leaves the bar three quarters full.
        Assert.Equal((true, 0.75f), (bar.IsShowed(), bar.FillBar.GetFillAmount()));
        Assert.InRange(Vector2.Distance(bar.Background.UiRect.ScreenRect.Center, game.InWorld(Vector3.Up * 2)), 0, 40);

        post.Strike();
        game.Frames(2);
        Assert.False(bar.IsShowed());
    });
}
