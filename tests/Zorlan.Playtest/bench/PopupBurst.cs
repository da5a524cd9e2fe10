using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>
/// The frames in a real window as the journey's list of missions comes over the menu: the first frame that shows a popup
/// draws all of it for the first time, timed in a minute instead of a whole window benchmark.
/// </summary>
internal sealed class PopupBurst : IPlaytestCommand
{
    private const int FramesShown = 12;

    public Command Create() => BenchWindow.Burst("bench-popup", "Times the frames in which the journey's missions first show.",
        () => WindowBenchmark.Player().RunUnstarted(Weigh));

    private static void Weigh(GameDriver game)
    {
        using var window = new BenchWindow();
        window.Show(game);
        game.Start().WaitForFirstScreen().Seconds(4);
        var frames = new List<string>();
        game.Timed += took => frames.Add(FormattableString.Invariant(
            $"  frame {Time.Frame}: {took.TotalMilliseconds:0.0} ms ({Rendering.Timings.Drawing:0.0} ms drawing)"));
        game.Tap<JourneyLevelsMenuPart>().Frames(FramesShown);
        foreach (var frame in frames)
            Console.Error.WriteLine(frame);
    }
}
