/*
 * Plays whole battles in named scenes and checks how they run and end: overtime, stalemates, bonus
 * levels, journeys, a defence, and the choice of the nearest tower or target. Each test hands a
 * lambda to Run, and the lambda drives the game and asserts on it. Most begin with Quiet, place
 * units, force deaths with Kill, and let time pass with WaitFor, WaitUntil or Seconds before they
 * look at the result. The sequences, services and configs are shared static state, so they are
 * read inside the lambda, while its game is running.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.Battles;

namespace Zorlan.Tests;

public class SequenceTests
{
    /// <summary>
    /// The duration goes into the config before BeginBattle, so that the battle can start with it.
    /// A frame of 0.05 makes twenty steps a second, so at normal speed a battle of 6 seconds takes
    /// about 120 frames.
    /// </summary>
    private static GameDriver Quiet(GameDriver game, float duration = 120)
    {
        game.FrameSeconds = 0.05f;
        Configs.Get<LevelsConfig>().DefaultLevelDuration = duration;
        return game.BeginBattle().SilenceOpponent();
    }

    /// <summary>
    /// Needs a running BattleSequence and an army with at least one tower. Only the first tower is
    /// returned, so scenes with several are tested through the list itself.
    /// </summary>
    private static Tower TowerOf(ArmyType army) => BattleSequence.Instance!.GetTowersByArmy(army)[0];

    /// <summary>
    /// Death comes from a hit of a million damage, so it goes through the same Hit call as an
    /// attack, with the killer as its sender.
    /// </summary>
    private static void Kill(MortalEntity victim, MortalEntity killer) =>
        victim.Hit(new AttackCommand(killer, ovveridedDamage: 1e6f));

    [Theory]
    [InlineData(6, 1, true)]
    [InlineData(1, 6, false)]
    public void Overtime_runs_at_double_speed_until_one_army_is_gone(int allies, int foes, bool won) => In("Meadow").Run(game =>
    {
        Quiet(game, duration: 6);
        PlaceRow(ArmyType.Player, MortalEntityType.Knight, allies, z: -21);
        PlaceRow(ArmyType.Enemy, MortalEntityType.Knight, foes, z: 21);

        game.WaitFor<Timer321UI>();
        game.WaitFor<BattleFinishUI>();
        // Compared as one tuple, so a failure shows the speed, the input and the tower targeting
        // together.
        Assert.Equal(
            (2f, false, false), (Time.Scale, Services.Input.Enabled, LevelSequence.Instance!.IsTowerTargetingAvailable()));

        // The extra 1.3 seconds come before both checks, which need the speed back at 1 and the
        // loser's tower down.
        game.WaitUntil(() => Services.Game.IsGameOver, 60).Seconds(1.3f);
        Assert.Equal((won, 1f), (Services.Game.IsVictory, Time.Scale));
        // A fallen tower stays in its army's list, which is why TowerOf can still return it here.
        Assert.False(TowerOf(won ? ArmyType.Enemy : ArmyType.Player).IsAlive());
    });

    [Fact]
    public void Armies_that_cannot_hurt_each_other_end_overtime_in_the_players_favour() => In("Meadow").Run(game =>
    {
        Quiet(game, duration: 1);
        // The two clerics stand four units apart, close enough to meet, yet neither army is ever
        // emptied. Only the stalemate limit is left to end the battle.
        Place(ArmyType.Player, MortalEntityType.Cleric, 0, -2);
        Place(ArmyType.Enemy, MortalEntityType.Cleric, 0, 2);
        game.WaitFor<BattleFinishUI>();
        // Taken once overtime shows, so the difference below leaves out the one-second battle
        // before it.
        var overtime = Time.Now;

        game.WaitUntil(() => Services.Game.IsGameOver);

        Assert.True(Services.Game.IsVictory);
        Assert.Equal(BattleSequence.StalemateSeconds, Time.Now - overtime, tolerance: 0.5);
    });

    [Fact]
    public void Riders_whom_nobody_can_reach_end_an_overtime_that_barracks_keep_supplying() => In("Barracks").Run(game =>
    {
        Quiet(game, duration: 10);
        var barracks = game.FindAll<StandaloneUnitSpawnBuilding>();
        // Only the enemy may be resupplied here, so the player's own barracks has to go first.
        Kill(barracks.Single(building => building.Army == ArmyType.Player), TowerOf(ArmyType.Enemy));
        // A pair of knights every two seconds, more than the riders can shoot down, so the enemy is never left empty.
        barracks.Single(building => building.Army == ArmyType.Enemy)
            .Setup(new SpawnSettings { Waves = [new WaveSettings(MortalEntityType.Knight, 2) { WaveCooldown = 2 }] });
        // An archer that failed to mount would stand within the knights' reach and the stalemate
        // would not arise, so each mount is asserted.
        foreach (var x in new[] { -1, 1 })
            Assert.True(TowerOf(ArmyType.Player).TryMountBy(Place(ArmyType.Player, MortalEntityType.Archer, x, -14)));
        game.WaitFor<BattleFinishUI>();
        // Shows that the enemy still has units as overtime begins, so it does not start with an
        // emptied army.
        Assert.NotEmpty(ArmyType.Enemy.GetArmyController().AllCharacters);

        game.WaitUntil(() => Services.Game.IsGameOver, 60);

        Assert.True(Services.Game.IsVictory);
    });

    [Fact]
    public void A_last_tower_felled_in_overtime_wins_once_and_without_looting() => In("Meadow").Run(game =>
    {
        Quiet(game, duration: 1);
        var knight = Place(ArmyType.Player, MortalEntityType.Knight, 0, -15);
        Place(ArmyType.Enemy, MortalEntityType.Knight, 0, 15);
        // Recording starts before overtime. The final comparison covers the whole list, so a
        // second victory event or any looting event would fail it.
        var raised = game.Record("OnVictoryAfterLevelTimerEnd", "OnCastleLootingStarted");
        game.WaitFor<BattleFinishUI>();

        // The tower must fall after the overtime panel has shown; an earlier death would test the
        // ordinary end of a battle instead.
        Kill(TowerOf(ArmyType.Enemy), knight);

        game.WaitFor<VictoryUI>();
        Assert.Equal(["OnVictoryAfterLevelTimerEnd"], raised);
    });

    [Fact]
    public void The_players_barracks_badges_its_waves_as_the_players() => In("Barracks").Run(game =>
    {
        // Both badges have to be out before the next check, or the player's might simply not have
        // appeared yet.
        Quiet(game).WaitUntil(() => game.FindAll<UnitLevelBadge>().Count() == 2);

        Assert.Single(game.FindAll<PlayerUnitLevelBadge>());
    });

    [Fact]
    public void The_clock_does_nothing_once_the_result_stands() => In("Meadow").Run(game =>
    {
        Quiet(game, duration: 1);
        var raised = game.Record("OnLevelTimerEnded", "OnVictoryAfterLevelTimerEnd");
        Place(ArmyType.Player, MortalEntityType.Knight, 0, -5);

        // The result is fixed before the one-second clock runs out, and the 1.5 seconds that
        // follow carry the clock past its end. The timer event still comes, but the victory event
        // must not.
        Services.Game.Surrender();
        game.Seconds(1.5f);

        Assert.Equal(["OnLevelTimerEnded"], raised);
        Assert.True(Services.UI.IsScreen<GameUI>());
    });

    [Fact]
    public void The_battle_speeds_up_while_an_army_has_neither_units_nor_energy() => In("Meadow", level: 15).Run(game =>
    {
        Quiet(game).WaitUntil(() =>
        {
            // Energy is drained inside the condition, so each check empties it again and it cannot
            // build up while the speed-up is awaited.
            DrawEnergyManager.RemoveEnergy(ArmyType.Player, 1000);
            return Time.Scale == 2;
        });

        Place(ArmyType.Player, MortalEntityType.Knight, 0, -5);
        game.WaitUntil(() => Time.Scale == 1, seconds: 1);
    });

    [Fact]
    public void A_bonus_level_pays_coins_and_keeps_nothing_of_the_battle_before() => In("Meadow").Run(game =>
    {
        // An ordinary battle is begun first, so that there is a BattleSequence which the change of
        // scene has to clear.
        Quiet(game);
        Services.Scene.LoadSceneRoutine("Treasury", init: true);
        game.WaitUntil(() => LevelSequence.Instance is BonusSequence).Seconds(0.5f).BeginBattle();
        Assert.Null(BattleSequence.Instance);

        var knight = Place(ArmyType.Player, MortalEntityType.Knight, 0, -20);
        // No sender left from the earlier battle may be offered to the new knight.
        Assert.False(AttackCommand.TryGetDefaultSender(knight, out _));
        var coins = Services.Wallet.GetWallet(WalletType.Coins);
        // Immortal chests are left out because a hit is not expected to break them.
        foreach (var chest in game.FindAll<CoinsChestObstacle>(chest => !chest.IsImmortal))
            Kill(chest, knight);

        game.WaitFor<VictoryUI>(seconds: 40);
        var reward = CastlesManager.GetCurrentCastleData().BonusLevelCoinsReward;
        // The gain may lie between the reward and half as much again: a reward of 100 would allow
        // 100 to 150 coins.
        Assert.InRange(Services.Wallet.GetWallet(WalletType.Coins) - coins, reward, 1.5f * reward);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journey_is_lost_with_the_last_unit_unless_it_was_already_won(bool towerTaken) => In("ForestRoad").Run(game =>
    {
        game.BeginBattle().Seconds(0.3f);
        Assert.Equal(12, ArmyType.Enemy.GetArmyController().AllCharacters.Count(guard => guard.IsStandaloneEntity));
        var knight = Place(ArmyType.Player, MortalEntityType.Knight, 8, -10);
        // The tower has to fall before the knight does, since the last unit's death is what ends
        // the journey.
        if (towerTaken)
            Kill(TowerOf(ArmyType.Enemy), knight);

        // Without energy no new unit can be drawn, so the knight really is the last one.
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, 1000);
        Kill(knight, TowerOf(ArmyType.Enemy));

        game.WaitUntil(() => Services.Game.IsGameOver);
        Assert.Equal(towerTaken, Services.Game.IsVictory);
    });

    [Fact]
    public void A_cleared_journey_stage_opens_its_gate_and_moves_the_camera_on() => In("Stronghold").Run(game =>
    {
        game.BeginBattle().Seconds(2);
        // The first gate is the one with the lowest Z, and the first stage's spawner is picked
        // below by the same rule.
        var gate = game.FindAll<ObjectTransitionListener>().MinBy(gate => gate.SceneObject.Position.Z)!.SceneObject;
        var camera = MainCamera.Camera.SceneObject.Position.Z;
        Assert.Equal(0, gate.Position.Y, tolerance: 0.01);

        var firstStage = game.FindAll<UnitsSpawnBuilding>().MinBy(spawner => spawner.Position.Z)!;
        Kill(firstStage, Place(ArmyType.Player, MortalEntityType.Knight, 8, -10));

        game.WaitFor<JourneyRoadmapUI>();
        game.Seconds(2);
        // Both movements are measured from positions taken before the stage was cleared: the gate
        // stood at height 0, and the camera at its own starting Z.
        Assert.True(gate.Position.Y < -4 && MainCamera.Camera.SceneObject.Position.Z > camera + 10);
    });

    [Fact]
    public void Defenders_have_one_base_point_each_and_the_level_outlives_the_tower() => In("LastStand").Run(game =>
    {
        Quiet(game);
        var knight = Place(ArmyType.Player, MortalEntityType.Knight, 3, -8);
        game.Frames(2);
        Assert.True(LevelSequence.Instance!.TryGetNearTarget(knight, out var basePoint));
        // Only X and Z are compared, so the height of the base point does not matter.
        Assert.Equal(0, Vector2.Distance(new Vector2(3, -8), basePoint.Position.XZ), tolerance: 0.3);
        Assert.False(LevelSequence.Instance.TryGetNearTarget(TowerOf(ArmyType.Player), out _));

        // As for a meteor that comes out of its pool again without having died.
        GameEvents.OnMortalEntityCreated.Invoke(knight);
        // The creation event has now been raised again for a knight that already had its base
        // point, and there must still be one.
        Assert.Single(game.FindAll<NullEntity>());

        Kill(TowerOf(ArmyType.Player), Place(ArmyType.Enemy, MortalEntityType.Knight, 0, 20));

        // The enemy has no tower for the out-of-energy title to stand over.
        GameEvents.OnEnergyOver.Invoke(ArmyType.Enemy);
        // The battle must still be open 25 seconds after the tower fell. Only then is the win
        // awaited, so the tower's death neither loses nor ends the level.
        game.Seconds(25);
        Assert.False(Services.Game.IsBattleOver);
        game.WaitFor<VictoryUI>();
    });

    [Fact]
    public void The_nearest_tower_is_a_living_one_of_another_army_and_the_earlier_of_two_as_near() =>
        In("TwoLanes").Run(game =>
        {
            Quiet(game);
            var sequence = BattleSequence.Instance!;
            var (ours, theirs) = (sequence.GetTowersByArmy(ArmyType.Player), sequence.GetTowersByArmy(ArmyType.Enemy));
            var knight = Place(ArmyType.Player, MortalEntityType.Knight, 0, -12);
            var foe = Place(ArmyType.Enemy, MortalEntityType.Knight, 0, 12);

            // Halfway between the lanes, the two enemy towers are exactly as far, and the army's own are nearer still.
            Assert.True(sequence.TryGetNearTower(knight, out var near));
            Assert.Same(theirs[0], near);
            Assert.True(sequence.TryGetNearTower(foe, out near));
            Assert.Same(ours[0], near);

            // A fifth of the way to the second lane breaks the tie. With lanes at X -10 and 10 the
            // knight would stand at 2, so 8 from one lane and 12 from the other.
            knight.SceneObject.Position = new Vector3(theirs[1].Position.X / 5, 0, -12);
            Assert.True(sequence.TryGetNearTower(knight, out near));
            Assert.Same(theirs[1], near);

            // The knight stays where it is, so only the death of the nearer tower can change the
            // answer.
            Kill(theirs[1], knight);
            Assert.True(sequence.TryGetNearTower(knight, out near));
            Assert.Same(theirs[0], near);
        });

    [Fact]
    public void A_target_asked_for_at_a_point_is_the_nearest_tower_and_in_overtime_the_nearest_fighter() =>
        In("Meadow").Run(game =>
        {
            Quiet(game, duration: 1);
            var level = LevelSequence.Instance!;
            foreach (var tower in BattleSequence.Instance!.GetTowersByArmy(ArmyType.Player)
                         .Concat(BattleSequence.Instance.GetTowersByArmy(ArmyType.Enemy)))
            {
                // The point is about 0.7 from its tower, so it tests a search by distance and not
                // an exact match of positions.
                Assert.True(level.TryGetNearTarget(tower.Position + new Vector3(0.5f, 0, 0.5f), out var near));
                Assert.Same(tower, near);
            }

            var ally = Place(ArmyType.Player, MortalEntityType.Knight, -6, -10);
            var foe = Place(ArmyType.Enemy, MortalEntityType.Knight, 6, 10);
            var next = Place(ArmyType.Enemy, MortalEntityType.Knight, 6, 13);
            game.WaitFor<BattleFinishUI>();
            // The fighter nearest to the ally's own position is the ally itself: a bare point
            // belongs to no army, so neither side is left out.
            Assert.True(level.TryGetNearTarget(ally.Position, out var fighter));
            Assert.Same(ally, fighter);

            // Read before the kill. The second foe was placed three units behind this one, far
            // closer than the ally, so it should be the next answer.
            var fallen = foe.Position;
            Kill(foe, ally);
            Assert.True(level.TryGetNearTarget(fallen, out fighter));
            Assert.Same(next, fighter);
        });

    [Fact]
    public void A_flyer_that_nobody_foresaw_gets_a_surface_and_crosses_the_river() => In("Bridge").Run(game =>
    {
        Quiet(game);
        // The premise of the test: no surface exists yet for the wasp's agent, so the one it flies
        // on has to be made after this.
        Assert.False(
            Pathfinding.HasSurface(StatsManager.GetSettings(MortalEntityType.Wasp).NavigationAgentSettings.NavigationId.AgentId));

        var wasp = Place(ArmyType.Enemy, MortalEntityType.Wasp, 9, 4);

        game.WaitUntil(() => wasp.Position.Z < 0);
        // It started at X 9, so an X still above 5 shows that it crossed near its own line without
        // a wide detour.
        Assert.True(wasp.Position.X > 5);
    });
}
