/*
 * Times one running battle at 100, 200 and 400 units in turn. Each size plays warm-up frames while
 * the armies fill, then 1800 measured ones, and reports the average time; 200 also reports its
 * 99th percentile and allocation. Every frame tops up the armies and restores the towers before
 * the game advances.
 */
using System.Diagnostics;

namespace Zorlan.Playtest;

/// <summary>Whole headless frames of a battle between mixed armies that are kept at their size.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 1800;

    /// <summary>
    /// Repeats act as weights: 4 of the 15 entries are knights and 3 are archers.
    /// </summary>
    private static readonly MortalEntityType[] Mix =
    [
        MortalEntityType.Knight, MortalEntityType.Archer, MortalEntityType.Knight, MortalEntityType.Wolf, MortalEntityType.Archer,
        MortalEntityType.Shieldman, MortalEntityType.Wasp, MortalEntityType.Knight,
        MortalEntityType.Bomberman, MortalEntityType.Ninja,
        MortalEntityType.Knight, MortalEntityType.Marksman, MortalEntityType.Mammoth,
        MortalEntityType.Archer, MortalEntityType.Catapult,
    ];

    public string Name => "battle";

    public void Run() => Battles.In("Boulders", Battles.TypicalLevel(4), Battles.Typical(castle: 4)).Run(static game =>
    {
        // Set before the battle begins, which has to last through 3 x (3000 + 1800) = 14,400
        // frames.
        Configs.Get<LevelsConfig>().DefaultLevelDuration = 3600;
        game.BeginBattle().SilenceOpponent();
        var towers = game.FindAll<Tower>();
        var dice = new Dice(1);
        foreach (var size in new[] { 100, 200, 400 })
        {
            for (var frame = 0; frame < WarmUpFrames; frame++)
                Frame(size);

            // ToList plays the frames once; left lazy, each report below would play 1800 more.
            var frames = Enumerable.Range(0, MeasuredFrames).Select(_ => Frame(size)).ToList();
            Bench.Report($"battle.{size}", frames.Average(frame => frame.Milliseconds), "ms");
            if (size != 200)
                continue;

            // Index 1782 of the 1800 sorted times, which leaves 17 at or above it.
            Bench.Report(
                "battle.200.p99", frames.Select(frame => frame.Milliseconds).Order().ElementAt(MeasuredFrames * 99 / 100), "ms");
            Bench.Report("battle.200.alloc", frames.Average(frame => frame.Bytes), "bytes");
        }

        // Reinforcements count as part of the frame, as the units of a stroke would.
        (double Milliseconds, long Bytes) Frame(int size)
        {
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Reinforce(ArmyType.Player, size / 2, side: -1);
            Reinforce(ArmyType.Enemy, size / 2, side: 1);
            foreach (var tower in towers)
                tower.EntityData.CurrentHitPoints = tower.EntityData.MaxHitPoints;
            game.Frames(1);
            return (Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        void Reinforce(ArmyType army, int count, int side)
        {
            // Adds at most one unit per army a frame, so 200 a side takes at least 200 frames from
            // empty. The side's sign puts the player at negative depth and the enemy at positive.
            if (army.GetArmyController().AllCharacters.Count < count)
                Battles.Place(army, dice.Pick(Mix), dice.Range(-9f, 9), side * dice.Range(9f, 13));
        }
    });
}
