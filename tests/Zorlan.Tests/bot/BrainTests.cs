/*
 * Checks how the enemy bot spends its energy: cutting a wave to what it can place, playing listed
 * waves in order, attacking, countering, and casting at a crowd. Each test plays a scene and
 * judges the bot mostly by its units and energy, which Foes and Energy read afresh on each use.
 * Tests that call the drawer or a spell by hand silence the opponent first, so that its own moves
 * do not mix with theirs. The tests of its waves and counters leave it running.
 */
using Zorlan.Playtest;
using static Zorlan.EnemyDrawer.UnitsDrawer;
using static Zorlan.Playtest.Battles;

namespace Zorlan.Tests;

public class BrainTests
{
    /// <summary>A bot that the player has beaten a few times, since the one that a beginner meets first never casts.</summary>
    private static readonly Action Seasoned = Saves.Of<BotStorage>(bot => bot.Data.CurrentEffectiveness = 50);

    private static List<Character> Foes => ArmyType.Enemy.GetArmyController().AllCharacters;
    private static float Energy => DrawEnergyManager.GetCurrentEnergy(ArmyType.Enemy);

    /// <summary>
    /// The reason for a short wave depends on whether it is paid for: the same three of seven count
    /// as NotEnoughEnergy when paid and as NoSpace when not.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3, SpawnCallbackType.SomeUnitsSpawned, SpawnBreakReason.NotEnoughEnergy)]
    [InlineData(3, false, 3, SpawnCallbackType.SomeUnitsSpawned, SpawnBreakReason.NoSpace)]
    [InlineData(0, true, 0, SpawnCallbackType.UnitsNotSpawned, SpawnBreakReason.NotEnoughEnergy)]
    [InlineData(9, true, 7, SpawnCallbackType.AllUnitsSpawned, SpawnBreakReason.None)]
    public void A_wave_of_seven_is_cut_to_the_energy_and_paid_at_once(
        int affordable, bool pays, int placed, SpawnCallbackType outcome, SpawnBreakReason reason) => In("Meadow").Run(game =>
    {
        var drawer = game.BeginBattle().SilenceOpponent().Find<UnitsDrawer>();
        var cost = StatsManager.GetStats(MortalEntityType.Knight, ArmyType.Enemy).EnergyCost;
        // Leaves the price of the affordable knights plus half a point, so rounding cannot lose
        // one. At a cost of 10, three affordable knights would leave 30.5.
        DrawEnergyManager.RemoveEnergy(ArmyType.Enemy, Energy - affordable * cost - 0.5f);

        var callback = drawer.TryDrawWave(new WaveSettings(MortalEntityType.Knight, 7), pays);

        Assert.Equal((outcome, reason, 7 - placed), (callback.CallbackType, callback.BreakReason, callback.NotSpawnedUnitsCount));
        // Read before the spawning is over, which shows that the wave is paid for at once. With
        // nine affordable and seven placed, the price of two and the half point remain.
        Assert.Equal((affordable - (pays ? placed : 0)) * cost + 0.5f, Energy, tolerance: 0.01);
        game.WaitUntil(() => !drawer.InSpawnSequence);
        Assert.Equal(placed, Foes.Count);
    });

    [Fact]
    public void No_point_gives_a_position_for_a_count_below_one() => In("Meadow").Run(game =>
    {
        // One point of each type is enough. The count of three makes a scene with more or fewer
        // types fail, so none goes untested unnoticed.
        var points = game.FindAll<UnitsDrawerPointBase>().DistinctBy(point => point.GetType()).ToList();
        Assert.Equal(3, points.Count);
        foreach (var (point, count) in points.SelectMany(point => new[] { (point, 0), (point, -3) }))
        {
            // A count of 0 or -3 is not a failure: the call succeeds and gives an empty list.
            Assert.True(point.TryGetPositions(MortalEntityType.Cannon, count, out var data));
            Assert.Empty(data.Positions);
        }
    });

    // A tutorial that starts the brain again, as the first level's does when it ends, must not leave a second loop running.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_classic_bot_plays_its_waves_in_order(bool restarted) => In("Pasture", level: 2).Run(game =>
    {
        game.FrameSeconds = 0.05f;
        var drawn = new List<MortalEntityType>();
        // Subscribed before the battle begins, so the first unit drawn is not missed.
        GameEvents.OnEnemyMortalEntityCreated += unit => drawn.Add(unit.GetMortalEntityType());

        game.BeginBattle();
        if (restarted)
            BotsManager.GetCurrentBotBrain()!.StartSequences();
        game.WaitUntil(() => drawn.Count >= 9, seconds: 30);

        Assert.IsType<ClassicModeBotBrain>(BotsManager.GetCurrentBotBrain());
        // Waves are spread out into one kind per unit: two knights and an archer become knight,
        // knight, archer. A second loop would put repeated units among the first nine.
        Assert.Equal(BattleSequence.Instance!.AliveBotBrains[ArmyType.Enemy].DrawerInfo.GetSpawnSettings().Waves
            .SelectMany(wave => Enumerable.Repeat(wave.UnitType, wave.UnitsCount)).Take(9), drawn.Take(9));
    });

    [Fact]
    public void The_smart_bot_attacks_from_spare_energy_and_counters_from_its_reserve() => In("Meadow").Run(game =>
    {
        game.BeginBattle().Seconds(7);
        Assert.NotEmpty(Foes);
        // The bot has already attacked by now and still holds at least 65, so the fall below 50
        // further down has to come out of what it kept back.
        Assert.InRange(Energy, 65, 160);

        // A beginner's opponent overlooks every second threat and draws too few.
        foreach (var level in Configs.Get<SmartBotConfig>().BotDifficulty.DifficultyLevels)
            level.CounterSpawnFaultChance = level.SpawnCountFaultChance = level.ReactionFaultChance = 0;
        PlaceRow(ArmyType.Player, MortalEntityType.Mammoth, count: 10, z: -21);
        game.WaitUntil(() => Energy < 50, seconds: 8);
    });

    [Fact]
    public void The_bot_casts_at_a_crowd_and_not_at_a_few() => In("Meadow", level: 10, Typical(castle: 3), Seasoned).Run(game =>
    {
        var logic = game.BeginBattle().SilenceOpponent().Find<BotBrain>().Spells[MortalEntityType.FireballSpell];
        game.Find<BotBrain>().StartSequences();
        game.Frames(2).SilenceOpponent();
        // Sets the fireball's time to 0, so that a cast is not held back by waiting and depends on
        // the crowd alone.
        SpellsManager.ResetSpellTime(ArmyType.Enemy, MortalEntityType.FireballSpell, 0);
        game.Frames(1);

        // The rows add up: the first three knights draw no spell, and the next three make a crowd
        // of six that does.
        foreach (var (z, casts) in new[] { (-8, false), (-9, true) })
        {
            PlaceRow(ArmyType.Player, MortalEntityType.Knight, count: 3, z);
            logic.UpdateSpell(60);
            Assert.Equal(casts, game.Shows<SpellEntity>());
        }
    });
}
