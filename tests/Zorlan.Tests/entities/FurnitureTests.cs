/*
 * Checks what stands on the field besides ordinary troops: towers, prizes, mines, kegs, zones,
 * spawners and a cannon with a limited life. Scripts put a piece down with game.Put and a Placed
 * recipe, or find one the arena already has, then strike it or let time pass. Results are read
 * from wounds, armies, positions and the recorded order of events. Tests that need castle
 * defenders switch them on in the config before placing the tower.
 */
using Zorlan.Content;
using Zorlan.Playtest;
using static ArmyType;

namespace Zorlan.Tests;

public class FurnitureTests
{
    /// <summary>
    /// Recording the whole family also proves which events stay silent, since an unwanted one would
    /// show up in the compared list.
    /// </summary>
    private static readonly string[] TowerEvents =
        ["OnTowerCaptured", "OnTowerCapturedByPlayer", "OnTowerCapturedByEnemy", "OnTowerDestroyed", "OnTowerDestroyedByPlayer"];

    [Fact]
    public void The_opponents_last_tower_stands_to_be_looted_until_the_game_is_over() => Arena.Run(static game =>
    {
        // The added outpost stands at Z 8, so the condition above 10 picks the arena's own tower
        // and not the new one.
        var (outpost, keep) =
            (game.Put(Placed.Tower(Enemy), 6, 8), game.Find<Tower>(tower => tower is { Army: Enemy, Position.Z: > 10 }));
        var ruin = keep.Require<TowerHealthStates>().HealthStates[^1].StateObject!;
        var raised = game.Record(TowerEvents);
        outpost.Strike();
        Assert.Equal(["OnTowerCaptured", "OnTowerCapturedByPlayer", "OnTowerDestroyed", "OnTowerDestroyedByPlayer"], raised);

        raised.Clear();
        keep.Strike();
        game.Seconds(1);
        // No destroyed event follows for the last tower: it counts as captured but stays alive,
        // with its ruin hidden, until the game is over.
        Assert.Equal(["OnTowerCaptured", "OnTowerCapturedByPlayer"], raised);
        Assert.True(keep.IsAlive() && !ruin.ActiveSelf);

        game.WaitUntil(() => Services.Game.IsGameOver);
        Assert.True(!keep.IsAlive() && ruin.ActiveSelf);
    });

    [Fact]
    public void A_defender_shoots_without_counting_for_its_army_and_falls_with_its_tower() => Arena.Run(static game =>
    {
        Configs.Get<CastlesConfig>().UseCastleDefence = true;
        var tower = game.Put(Placed.Tower(Player), 0, 0);
        // The weaker post stands farther off, at 5 against 3, so it can only take more damage if
        // the defender does not simply shoot the nearest.
        var (strong, weak) = (Arena.Post(Enemy, 3, 0), Arena.Post(Enemy, -5, 0, health: 5000));
        game.Seconds(6);
        Assert.True(weak.Wounds() > strong.Wounds());
        Assert.Empty(Player.Troops());

        var rider = Arena.Place<Archer>(Player, 0, 0);
        Assert.True(tower.TryMountBy(rider));
        Assert.False(tower.CanBeMountedBy(MortalEntityType.Knight, out _));
        // One strike at the tower has to bring down both the mounted archer and the built-in
        // defender.
        tower.Strike();
        Assert.False(rider.IsAlive() || tower.GetInChildren<CastleDefence>()!.IsAlive());
    });

    [Fact]
    public void Free_seats_of_the_players_towers_are_marked_while_a_rider_is_selected() => Arena.Run(static game =>
    {
        // Runs two frames before looking, so that the marks have caught up with the last tap. A
        // seat counts as marked when its first child is active, and is reported by its tower's
        // army.
        IEnumerable<ArmyType> Marked() => game.Frames(2).FindAll<MountPoint>(seat => seat.SceneObject.Children[0].ActiveSelf)
            .Select(seat => seat.GetInParent<Tower>()!.Army);

        game.Tap<UnitCard>(card => card.GetEntityType() == MortalEntityType.Archer);
        Assert.Equal([Player, Player], Marked());
        // The archer takes one of the two free seats, so only the other tower's mark remains.
        game.Find<Tower>(tower => tower.Army == Player).TryMountBy(Arena.Place<Archer>(Player, 0, 0));
        Assert.Equal([Player], Marked());
        game.Tap<UnitCard>(card => card.GetEntityType() == MortalEntityType.Knight);
        Assert.Empty(Marked());
    });

    [Fact]
    public void A_capturable_tower_joins_its_captor() => Arena.Run(static game =>
    {
        Configs.Get<CastlesConfig>().UseCastleDefence = true;
        var tower = game.Put(Placed.Tower(Enemy), 0, 0);
        tower._capturable = true;
        tower.Strike();
        game.Seconds(4);
        var defender = tower.GetInChildren<CastleDefence>()!;
        // Capture replaces death: the tower changes army with its wounds gone, and its defender
        // changes sides alive.
        Assert.Equal((Player, true, 0, Player, true),
            (tower.Army, tower.IsAlive(), tower.Wounds(), defender.Army, defender.IsAlive()));
        Assert.Same(tower.ArmySettings.TowerMaterial, tower._meshRenderers[0].Material);
    });

    [Fact]
    public void Prizes_go_to_whoever_breaks_them() => Arena.Run(static game =>
    {
        game.Put(Placed.UnitBox(MortalEntityType.Wolf, 3), -6, 0).Strike(by: Enemy);
        Assert.Equal(3, Enemy.Troops().Count(troop => troop is Wolf && Vector3.Distance(troop.Position, new(-6, 0, 0)) <= 0.5f));

        var pickup = game.Put(Placed.EnergyPickup(12), 6, 0);
        // Energy is spent first to leave room for the 12 that the pickup brings.
        DrawEnergyManager.RemoveEnergy(Player, 50);
        var energy = DrawEnergyManager.GetCurrentEnergy(Player);
        pickup.Strike(by: Player);
        Assert.Equal(energy + 12, DrawEnergyManager.GetCurrentEnergy(Player), 0.01f);

        var shell = game.Put(Placed.NeutralTower(), 0, 0);
        var tower = shell.GetInChildren<Tower>()!;
        // The shell holds a tower inside it. Breaking the shell switches it off and hands that
        // tower, alive and active, to the breaker.
        shell.Strike(by: Player);
        game.Frames(2);
        Assert.True(tower is { Army: Player, IsActiveAndEnabled: true } && tower.IsAlive() && !shell.IsActiveAndEnabled);
    });

    [Fact]
    public void Blasts_pass_over_a_tower_that_nobody_owns() => Arena.Run(static game =>
    {
        var shell = game.Put(Placed.NeutralTower(), 0, 0);
        // Only the shell may be collected. The tower inside it would otherwise be hit as a second
        // target on the same spot.
        Assert.Equal([shell], SplashAttack.CollectEnitites(Vector3.Zero, 3, Player));

        var mine = game.Put(Placed.Mine(), 3, 0);
        // Neutral is added so that the mine may hurt the shell at all; the wound must then equal
        // one full blast.
        mine._damageReceivers.Add(Neutral);
        mine.Explode();
        Assert.Equal(mine._damage, shell.Wounds());
    });

    [Fact]
    public void A_keg_explodes_once_even_when_the_blast_kills_its_own_dummy() => Arena.Run(static game =>
    {
        var keg = game.Put(Placed.PowderKeg(), 0, 0);
        var post = Arena.Post(Player, 2, 0);
        // This makes the keg's own dummy a possible victim. If its death set off the keg again,
        // the post would have twice the damage.
        keg._damageReceivers.Add(Neutral);
        keg.Explode();
        Assert.Equal(keg._damage, post.Wounds());
    });

    [Fact]
    public void Zones_hurt_push_carry_and_kill() => Arena.Run(static game =>
    {
        var spikes = game.Put(Placed.Spikes(new(2, 2)), -8, 0);
        var acid = game.Put(Placed.Acid(1), -4, 0);
        game.Put(Placed.Wind(new(2, 6)), 0, 0);
        game.Put(Placed.Portal(new(0, 0, 8)), 4, 0);
        game.Put(Placed.Pit(1.5f), 8, 0);
        // One post per zone, in lanes 4 apart, so that each result comes from a single effect. The
        // fourth stands at 3.5, off the centre of the portal at 4.
        var posts = new[] { -8, -4, 0, 3.5f, 8 }.Select(x => Arena.Post(Player, x, 0)).ToList();
        game.Seconds(2.1f);

        Assert.Equal(spikes._damage, posts[0].Wounds());
        Assert.InRange(posts[1].Wounds() / acid._damage, 4, 5);
        Assert.InRange(posts[2].Position.Z, 1.5f, 3.5f);
        // The portal leads 8 units forward and mirrors the offset: a post entering 0.5 to the left
        // of its centre comes out 0.5 to the right, at 4.5.
        Assert.InRange(Vector3.Distance(posts[3].Position, new(4.5f, 0, 8)), 0, 0.1f);
        Assert.False(posts[4].IsAlive());
    });

    /// <summary>
    /// With three waves, a repeat of 1 plays 0, 1, 2 and then only 2, and a repeat of 2 alternates
    /// 1 and 2. A repeat of 9 exceeds the number of waves and starts again from 0.
    /// </summary>
    [Theory]
    [InlineData(1, "012222")]
    [InlineData(2, "012121")]
    [InlineData(9, "012012")]
    public void A_spawner_repeats_its_closing_waves(int repeat, string expected) => Arena.Run(game =>
    {
        WaveSettings[] waves =
            [.. Enumerable.Range(0, 3).Select(_ => new WaveSettings { UnitType = MortalEntityType.Wolf, UnitsCount = 1 })];
        var spawner = game.Put(Placed.Spawner(Enemy, new() { Waves = waves, RepeatLastWaves = repeat }), 6, 12);
        var asked = "";
        while (asked.Length < expected.Length)
        {
            // The index is noted before spawning, since a spawn moves on to the next wave.
            asked += spawner.WaveIndex;
            Assert.True(spawner.TrySpawnWave(useEnergy: false, out _));
            game.WaitUntil(spawner.CanSpawnWave);
        }

        Assert.Equal(expected, asked);
    });

    [Fact]
    public void A_locked_spawner_starts_when_its_lock_is_broken() => Arena.Run(static game =>
    {
        var waves = new SpawnSettings { InitialDelay = 1, Waves = [new() { UnitType = MortalEntityType.Wolf, UnitsCount = 2 }] };
        var (guard, locked) = (game.Put(Placed.Spawner(Enemy, waves), -6, 12), game.Put(Placed.Spawner(Enemy, waves), 6, 12));
        // The lock has to be in place before the spawner is started. Only the locked one is
        // started here, so the two wolves at the end are its own.
        locked.LockedBySpawnBuilding.Add(guard);
        locked.StartGameInit();
        game.Seconds(3);
        Assert.Empty(Enemy.Troops());

        guard.Strike();
        // Two seconds cover the initial delay of 1, which the 3 seconds under lock must not have
        // used up.
        game.Seconds(2);
        Assert.Equal(2, Enemy.Troops().Count());
    });

    [Fact]
    public void A_field_cannon_falls_apart_when_its_time_is_up() => Arena.Run(static game =>
    {
        game.FrameSeconds = 0.1f;
        var cannon = Arena.Place<CannonTemporary>(Player, 0, -5);
        // Checks half a second before the end of the timer's life and half a second after it.
        game.Seconds(cannon.GetInChildren<EntityLifeTimer>()!.LifeTime - 0.5f);
        Assert.True(cannon.IsAlive());
        game.Seconds(1);
        Assert.False(cannon.IsAlive());
    });
}
