/*
 * Times 1000 path queries as one batch over a field with 12 obstacles; the end points are drawn
 * beforehand, which keeps that work out of the figure.
 */
namespace Zorlan.Playtest;

/// <summary>Path queries between random points, inside obstacles or not.</summary>
public sealed class PathBenchmark : IBenchmark
{
    private const int Queries = 1000;

    public string Name => "engine";

    public void Run()
    {
        using var world = new World();
        var field = new ObstacleField(new Dice(1), obstacles: 12);
        var ends = Enumerable.Range(0, Queries).Select(_ => (From: field.Anywhere(), To: field.Anywhere())).ToList();
        var path = new NavigationPath();
        var milliseconds = Bench.Milliseconds(() => ends.ForEach(end => Pathfinding.FindPath(0, end.From, end.To, path)));
        // Turns the batch's milliseconds into microseconds for one query: 5 ms over 1000 queries
        // is 5 us.
        Bench.Report("path.mean", 1000 * milliseconds / Queries, "us");
    }
}
