using System.Diagnostics;

namespace Zorlan.Playtest;

/// <summary>What an isolated run costs before its script begins, compiling the game's code included.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const int Runs = 5;

    public string Name => "startup";

    public void Run()
    {
        Bench.Report("startup.battle", Fastest(level: 1), "ms");
        Bench.Report("startup.menu", Fastest(level: 3), "ms");
    }

    private static double Fastest(int level) => Enumerable.Range(0, Runs).Min(_ =>
    {
        long began = Stopwatch.GetTimestamp();
        Playthrough.From(Saves.AtLevel(level)).Run(_ => { });
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    });
}
