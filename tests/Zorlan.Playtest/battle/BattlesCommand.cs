/*
 * Plays one battle for each pair of a chosen castle and a looping battlefield, and prints a line
 * for each and then a summary. The command's action collects the reports from Play, which runs
 * BattlePlayer in a fresh playthrough, and works out the shares and the median from them.
 */
using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>Measures the balance: the scripted player on every looping battlefield, at several stages of the game.</summary>
public sealed class BattlesCommand : IPlaytestCommand
{
    public Command Create()
    {
        var castles = new Option<int[]>("--castles")
        {
            Description = "The castles, from 0, whose cards and opponents are played.",
            DefaultValueFactory = _ => [1, 3, 7, 12],
            AllowMultipleArgumentsPerToken = true,
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("battles", "Plays single battles and reports wins, lengths and overtime.") { castles, seed };
        command.SetAction(parsed =>
        {
            // Seed 1, castle 3 and the third scene give 1000 + 60 + 2 = 1062. ToList plays the
            // battles once; a lazy sequence would play them again for every figure below.
            var reports = parsed.GetRequiredValue(castles)
                .SelectMany(castle =>
                    Battles.LoopScenes.Select((scene, i) => Play(scene, castle, parsed.GetValue(seed) * 1000 + castle * 20 + i)))
                .ToList();
            // With an even count this is the upper of the two middle values: the fifth of eight.
            // It needs at least one report.
            var median = reports.Select(report => report.Seconds).Order().ElementAt(reports.Count / 2);
            Console.WriteLine(
                $"won {Share(report => report.Won):P0}, median {median:0} s, overtime {Share(report => report.Overtime):P0}");

            double Share(Func<BattleReport, bool> counts) => reports.Count(counts) / (double)reports.Count;
        });
        return command;
    }

    private static BattleReport Play(string scene, int castle, int seed)
    {
        // Run takes a callback, so the result leaves it through these locals.
        var (won, seconds, overtime) = (false, 0f, false);
        Battles.In(scene, Battles.TypicalLevel(castle), Battles.Typical(castle, seed)).WithSeed(seed).Run(game =>
        {
            // Coarse frames of a twentieth of a second; BattlePlayer then draws at 2 * 0.05 = 0.1
            // s a unit.
            game.FrameSeconds = 0.05f;
            var report = new BattlePlayer(game.BeginBattle(), seed).Play();
            (won, seconds, overtime, _) = report;
            Console.WriteLine(
                $"castle {castle,2}  {scene,-10} {(won ? "won " : "lost")} {seconds,4:0} s {(overtime ? "overtime" : ""),-8} "
                + $"{report.MostUnits,3} units  {string.Join(' ', InventoryManager.GetPlayerHandUnits())} against "
                + string.Join(' ', BattleSequence.Instance!.GetEnemyUnits()));
        });
        return new BattleReport(won, seconds, overtime, 0);
    }
}
