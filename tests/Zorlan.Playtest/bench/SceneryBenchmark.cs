using System.Diagnostics;
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>What it costs to dress a field in each location for the first time, as a battle does.</summary>
public sealed class SceneryBenchmark : IBenchmark
{
    public string Name => "scenery";

    public void Run()
    {
        var field = new Battlefield().River(0, bridgeWidth: 7, 0);
        foreach (var location in LocationCatalogue.Locations)
        {
            var watch = Stopwatch.StartNew();
            var scenery = FieldScenery.Build(field, location);
            Bench.Report($"scenery.{location}", watch.Elapsed.TotalMilliseconds, "ms");
            var renderers = scenery.GetAllInChildren<MeshRenderer>(includeInactive: true);
            Bench.Report($"scenery.{location}.size", renderers.Sum(renderer => renderer.Mesh!.TriangleCount), "triangles");
        }
    }
}
