/*
 * Checks the front line: who owns the ground, where the camera target goes, how strokes snap to
 * the edge, what stops a ray through the grid, and the shape of the drawn border. The grid tests
 * begin a battle and read the grid through Front and PointAt. The two border tests need no battle:
 * they pass the four corners of one cell to FrontLineDrawArea and read back its vertices. One more
 * test runs a playthrough twice to see that a tip is not repeated.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.Battles;

namespace Zorlan.Tests;

public class TerritoryTests
{
    private static IFrontLine Front => FrontLine.Instance;

    /// <summary>
    /// Asserts that the position lies on the grid, so a wrong coordinate fails here and is not read
    /// as some other point.
    /// </summary>
    private static FrontLineGridPoint PointAt(float x, float z)
    {
        Assert.True(Front.TryGetGridPositionByPoint(new Vector3(x, 0, z), out var column, out var row));
        return Front.GetGridPoint(column, row);
    }

    [Fact]
    public void Advancing_units_win_ground_and_lead_the_camera_and_cut_off_ground_vanishes() => In("Meadow").Run(game =>
    {
        game.BeginBattle().SilenceOpponent();
        Assert.Equal((ArmyType.Player, ArmyType.Enemy), (PointAt(0, -3).Type, PointAt(0, 5).Type));

        (PointAt(9, 20).Type, PointAt(9, 20).Weight) = (ArmyType.Player, 1);
        // One frame must be enough to take back a lone player point this deep in enemy ground.
        game.Frames(1);
        Assert.NotEqual(ArmyType.Player, PointAt(9, 20).Type);

        PlaceRow(ArmyType.Player, MortalEntityType.Knight, count: 6, z: -3);
        game.WaitUntil(() => PointAt(0, 8).Type == ArmyType.Player);
        Assert.True(Front.GetFrontMaxZ() >= 7 && Front.GameCameraTarget.Position.Z > 0);

        Place(ArmyType.Enemy, MortalEntityType.Knight, 9, -10);
        // A single enemy behind the front has to pull the target from above 0 to below -5 within
        // three seconds.
        game.WaitUntil(() => Front.GameCameraTarget.Position.Z < -5, seconds: 3);
    });

    [Fact]
    public void The_grid_snaps_strokes_and_stops_sight_at_obstacles() => In("Bridge").Run(game =>
    {
        game.BeginBattle();
        var edge = PointAt(0, -0.5f).Position;
        // The stroke asks for 1.5 beyond the edge point and gets 0.5. With the edge at Z -0.5, a
        // stroke at 1 would come back at 0.
        Assert.True(Front.TryGetUnitDrawPosition(edge + Vector3.Forward * 1.5f, ArmyType.Player, out var snapped));
        Assert.Equal(edge.Z + 0.5f, snapped.Z, tolerance: 0.001);
        Assert.False(Front.TryGetUnitDrawPosition(new Vector3(0, 0, 4), ArmyType.Player, out _));
        Assert.False(Front.TryGetGridPositionByPoint(new Vector3(float.NaN, 0, 0), out _, out _));

        // Column 2 crosses the river and column 10 the bridge.
        Assert.True(Front.Raycast(2, 18, 2, 28, maxDistance: 10, out var x, out var y));
        // The ray runs up the rows and reports the first blocked point, so the point one row
        // before it must still be active.
        Assert.Equal((false, true), (Front.GetGridPoint(x, y).Active, Front.GetGridPoint(x, y - 1).Active));
        Assert.False(Front.Raycast(2, 18, 2, 28, maxDistance: 2));
        Assert.False(Front.Raycast(10, 18, 10, 28, maxDistance: 10));
    });

    /// <summary>
    /// Both runs belong to one playthrough, so the second starts from what the first saved. The
    /// list of shown tips begins empty.
    /// </summary>
    [Fact]
    public void A_tip_on_the_field_is_shown_only_the_first_time() =>
        In("Camp", level: 5, Saves.Game(save => save.ShowedTips = []))
            .Run(game => Assert.True(game.Seconds(1.5f).Shows<LevelTip>()))
            .Run(game => Assert.False(game.Shows<LevelTip>()));

    /// <summary>
    /// Against an enemy the rows fit 0.5 plus half the difference of the weights: 1 and 0.5 give
    /// 0.5 + 0.25 = 0.75. Against neutral ground the own weight alone is the crossing.
    /// </summary>
    [Theory]
    [InlineData(ArmyType.Enemy, 1f, 1f, 0.5f)]
    [InlineData(ArmyType.Enemy, 1f, 0.5f, 0.75f)]
    [InlineData(ArmyType.Neutral, 0.3f, 0f, 0.3f)]
    public void The_border_crosses_a_cell_where_the_weights_balance(ArmyType beyond, float own, float other, float crossing)
    {
        var area = new FrontLineDrawArea(ArmyType.Player, new Material("Area"), new Material("Border"));

        area.AddCell(Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0));

        Assert.Equal(crossing, area.AreaVertices.Max(vertex => vertex.Z), tolerance: 1e-5);
        // The border is a strip of LineWidth that lies inside the area, so its inner edge is that
        // much short of the crossing.
        Assert.Equal(crossing - FrontLineDrawArea.LineWidth, area.BorderVertices.Min(vertex => vertex.Z), tolerance: 1e-5);

        FrontLineGridPoint Corner(float x, float z) =>
            new() { Position = new Vector3(x, 0, z), Active = true, Type = z == 0 ? ArmyType.Player : beyond,
                Weight = z == 0 ? own : other };
    }

    [Fact]
    public void Every_piece_of_every_cell_faces_up()
    {
        // The number is a mask with one bit per corner. 1 to 15 covers every mix with at least one
        // owned corner; 9, for instance, owns the two opposite corners (0, 0) and (1, 1).
        for (var owned = 1; owned < 16; owned++)
        {
            var area = new FrontLineDrawArea(ArmyType.Player, new Material("Area"), new Material("Border"));
            area.AddCell(Corner(0, 1, 4), Corner(1, 1, 8), Corner(1, 0, 2), Corner(0, 0, 1));
            // A list with no vertices is skipped, as its first triangle could not be read.
            foreach (var piece in new[] { area.AreaVertices, area.BorderVertices }.Where(piece => piece.Count > 0))
                Assert.True(Vector3.Cross(piece[1] - piece[0], piece[2] - piece[0]).Y > 0, $"corners {owned}");

            FrontLineGridPoint Corner(float x, float z, int bit) =>
                new() { Position = new Vector3(x, 0, z), Active = true, Weight = 1,
                    Type = (owned & bit) != 0 ? ArmyType.Player : ArmyType.Enemy };
        }
    }
}
