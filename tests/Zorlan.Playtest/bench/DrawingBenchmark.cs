using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>Whole frames of the proving scene at 540 x 960, on whatever graphics device there is.</summary>
public sealed class DrawingBenchmark : IBenchmark
{
    public string Name => "drawing";

    public void Run()
    {
        foreach (var figures in (int[])[0, 100, 200])
        {
            using var world = Shots.NewWorld();
            ProvingField.Build(figures);
            ProvingInterface.Build(_ => { });
            for (var i = 0; i < 240; i++)
                world.Frame();
            Bench.Report($"drawing.{figures}", Bench.Milliseconds(() => world.Frame(draw: () => Offscreen.Draw())), "ms");
        }
    }
}
