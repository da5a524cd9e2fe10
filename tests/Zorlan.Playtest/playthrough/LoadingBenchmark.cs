/*
 * Steps a fresh, unstarted game one frame at a time until a screen other than the splash is up,
 * then reports the frames' summed time, that sum less compilation, and the longest frame.
 */
using System.Diagnostics;
using System.Runtime;

namespace Zorlan.Playtest;

/// <summary>The work of a first start, from the splash screen to the first battle, compiling the game's code included.</summary>
public sealed class LoadingBenchmark : IBenchmark
{
    public string Name => "loading";

    public void Run() => Playthrough.New().RunUnstarted(Measure);

    private static void Measure(GameDriver game)
    {
        var frames = new List<double>();
        game.Start();
        // Read after Start, whose own time is not in the frames either; compilation done there
        // would otherwise be subtracted from a sum that never held it.
        var compiledBefore = JitInfo.GetCompilationTime(currentThread: true);
        while (Services.UI?.GetCurrentScreen() is null or SplashUI)
        {
            var began = Stopwatch.GetTimestamp();
            game.Frames(1);
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        var compiling = JitInfo.GetCompilationTime(currentThread: true) - compiledBefore;
        Bench.Report("loading.total", frames.Sum(), "ms");
        Bench.Report("loading.without-compiling", frames.Sum() - compiling.TotalMilliseconds, "ms");
        Bench.Report("loading.longest-frame", frames.Max(), "ms");
    }
}
