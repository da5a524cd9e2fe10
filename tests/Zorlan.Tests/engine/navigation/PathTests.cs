/*
 * Checks path finding on a field of obstacles, from queries that must fail to a comparison with a
 * plain search. Making an ObstacleField puts a walkable surface into the world, so it is built for
 * that effect even where the result is dropped. The random test floods a fine grid from a start
 * cell and holds each path to be clear of obstacles and no longer than the grid's. One
 * NavigationPath is reused, and a query overwrites its status and corners.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class PathTests : WorldTest
{
    private readonly NavigationPath _path = new();

    [Fact]
    public void Without_a_surface_or_far_from_it_queries_fail_quietly()
    {
        Assert.False(Pathfinding.FindPath(0, Vector3.Zero, Vector3.One, _path));
        Assert.Equal(PathStatus.Invalid, _path.Status);
        _ = new ObstacleField(new Dice(0), obstacles: 0);
        Assert.False(Pathfinding.TrySample(0, new Vector3(-100), 6, out _));
    }

    [Fact]
    public void A_sliding_gate_parts_the_field_until_it_has_moved()
    {
        _ = new ObstacleField(new Dice(0), obstacles: 0);
        var gate = SceneObject.Create("gate").With(new BoxCollider { Size = new Vector3(30, 4, 2) }, new NavigationObstacle());
        var (start, goal) = (new Vector3(3, 0, -10), new Vector3(-4, 0, 10));

        Assert.Equal(PathStatus.Partial, Status());
        // The gate reaches from x = -15 to 15, across the whole field. Its near face is at z = -1,
        // and the path ends half a unit short of it, level with the goal.
        AssertNear(new Vector3(-4, 0, -1.5f), _path.Corners[^1]);

        gate.Position = new Vector3(-10, 0, 0);
        Assert.Equal(PathStatus.Complete, Status());
        // The gate now covers x = -25 to 5, so the way leads round its right end. No frame has run
        // since the move: the query itself must take notice of it.
        Assert.True(_path.Corners[1].X > 5);

        gate.SetActive(false);
        Assert.Equal(PathStatus.Complete, Status());
        Assert.Equal([start, goal], _path.Corners);

        PathStatus Status() => Pathfinding.FindPath(0, start, goal, _path) ? _path.Status : PathStatus.Invalid;
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 12)]
    [InlineData(3, 40)]
    [InlineData(4, 70)]
    public void Paths_keep_clear_and_are_no_longer_than_a_search_of_a_fine_grid(int seed, int obstacles)
    {
        var dice = new Dice(seed);
        var field = new ObstacleField(dice, obstacles);

        // The grid keeps a little more room than a walker needs, so whatever it finds, a path must find too.
        var roomy = FineGrid.Where(cell => field.Clearance(Place(cell)) > 0.62f).ToHashSet();
        var start = dice.Pick([.. roomy]);
        var distances = Flood(start, roomy);
        for (var round = 0; round < 150; round++)
        {
            var cell = dice.Pick(FineGrid);
            var goal = Place(cell);
            Assert.True(Pathfinding.TrySample(0, goal, 20, out var sampled));
            Assert.True(field.Clearance(sampled) > 0.48f);
            // No roomy cell may be nearer to the goal than the sample. If the goal is roomy
            // itself, the sample is within 0.001 of it, which makes the two lengths below
            // comparable.
            Assert.True(Vector3.Distance(goal, sampled) <= roomy.Min(other => Vector3.Distance(goal, Place(other))) + 1e-3f);

            Assert.True(Pathfinding.FindPath(0, Place(start), sampled, _path));
            var legs = _path.Corners.Zip(_path.Corners.Skip(1)).ToArray();
            Assert.All(legs, leg => Assert.All(Enumerable.Range(0, 50), i =>
                Assert.True(field.Clearance(Vector3.Lerp(leg.First, leg.Second, i / 49f)) > 0.46f)));
            // Cells that are too tight or cut off from the start have no grid distance, and a
            // partial path is accepted there.
            if (!distances.TryGetValue(cell, out var byGrid))
                continue;
            Assert.Equal(PathStatus.Complete, _path.Status);
            Assert.True(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)) <= byGrid + 0.01f);
        }
    }

    /// <summary>
    /// Cells are a quarter of a unit apart and cover x from -11 to 11 and z from -25 to 25.
    /// </summary>
    private static Int2[] FineGrid { get; } =
        [.. from x in Enumerable.Range(-44, 89) from z in Enumerable.Range(-100, 201) select new Int2(x, z)];

    private static Vector3 Place(Int2 cell) => new(cell.X / 4f, 0, cell.Y / 4f);

    private static Dictionary<Int2, float> Flood(Int2 start, HashSet<Int2> cells)
    {
        Dictionary<Int2, float> distances = [];
        var open = new PriorityQueue<Int2, float>([(start, 0)]);
        // The queue hands out the nearest entry first, so the first distance stored for a cell is
        // its shortest and later ones fail TryAdd. A step costs 0.25 straight and about 0.354
        // diagonally.
        while (open.TryDequeue(out var cell, out var distance))
        {
            if (!cells.Contains(cell) || !distances.TryAdd(cell, distance))
                continue;
            foreach (var step in new Int2[] { (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0), (-1, -1), (0, -1), (1, -1) })
                open.Enqueue(cell + step, distance + Place(step).Length());
        }

        return distances;
    }
}
