using System.Diagnostics;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>The whole game, drawn at 540 x 960 by the window's renderer but without a display.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int UnitsInEachArmy = 50;
    private const int RowLength = 10;

    public string Name => "window";

    public void Run()
    {
        var launch = Stopwatch.GetTimestamp();
        Playthrough.From(Saves.AtLevel(Battles.TypicalLevel(castle: 2)), Battles.Typical(castle: 2)).Run(game =>
        {
            game.Draw = static () => Offscreen.Draw();
            game.Frames(1);
            Bench.Report("start", Stopwatch.GetElapsedTime(launch).TotalSeconds, "s");
            Bench.Report("menu.fps", 1000 / Bench.Milliseconds(() => game.Frames(1)), "fps");
        });
        Battles.In("Meadow", level: 20, Battles.Typical(castle: 2)).Run(game =>
        {
            game.BeginBattle().SilenceOpponent();
            game.Draw = static () => Offscreen.Draw();
            Bench.Report("battle.100.fps", 1000 / Bench.Milliseconds(() => KeepUpArmies(game)), "fps");
        });
        Bench.Report("memory.peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB");
    }

    private static void KeepUpArmies(GameDriver game)
    {
        foreach (var (army, side) in (ReadOnlySpan<(ArmyType, int)>)[(ArmyType.Player, -1), (ArmyType.Enemy, 1)])
        {
            for (var i = army.GetArmyController().AllCharacters.Count; i < UnitsInEachArmy; i++)
                Battles.Place(army, i % 2 == 0 ? MortalEntityType.Knight : MortalEntityType.Archer, i % RowLength * 1.8f - 8, side * (2 + i / RowLength));
        }

        game.Frames(1);
    }
}
