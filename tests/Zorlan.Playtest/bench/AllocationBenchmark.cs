namespace Zorlan.Playtest;

/// <summary>The garbage of a steady frame of the proving scene, with the lists that a host would draw from filled too.</summary>
public sealed class AllocationBenchmark : IBenchmark
{
    /// <summary>Enough for the crowds to have met and parted, so that every buffer has reached its full size.</summary>
    private const int SettlingFrames = 3000;

    public string Name => "engine";

    public void Run()
    {
        using var world = Shots.NewWorld();
        ProvingField.Build();
        ProvingInterface.Build(_ => { });
        var list = new DrawList((_, _) => throw new InvalidOperationException("The proving scene has no text in the world."));
        var camera = Scenes.FindAll<Camera>().Single();
        var collect = () =>
        {
            RenderSystem.Current.Collect(camera, camera.Aspect, list);
            Ui.Collect();
        };

        for (var i = 0; i < SettlingFrames; i++)
            world.Frame(draw: collect);
        Bench.Report("engine.alloc", Bench.Bytes(() => world.Frame(draw: collect)), "bytes");
    }
}
