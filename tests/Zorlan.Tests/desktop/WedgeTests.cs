using SkiaSharp;
using Zorlan.Desktop;

namespace Zorlan.Tests;

public sealed class WedgeTests
{
    // A square of side 2 around the centre, in canvas units that count down the screen.
    private static readonly SKRect Square = new(-1, -1, 1, 1);

    [Theory]
    [InlineData(-90, 90, 1, 1, 0)] // from straight up to the right: the upper right quarter
    [InlineData(-90, 45, 0.5, 0.4, -0.7)] // to the upper right corner
    [InlineData(-90, 180, 2, 0.5, 0)] // the right half
    [InlineData(-90, 270, 3, 0, 0.3)] // all but the upper left quarter
    [InlineData(-90, -90, 1, -0.5, -0.5)] // counterclockwise: the upper left quarter
    [InlineData(-90, 359, 3.99, -0.5, 0.5)] // all but a sliver left of straight up
    [InlineData(-90, 0, 0, 0, 0)]
    public void A_wedge_keeps_the_part_of_a_rect_that_its_turn_covers(float start, float sweep, float area, float x, float y)
    {
        var pieces = Cut(new Wedge(Vector2.Zero, start, sweep), Square);
        Assert.Equal(area, pieces.Sum(Area), 2);
        if (area > 0)
            Assert.Contains(pieces, piece => Contains(piece, new Vector2(x, y)));
        Assert.All(pieces.SelectMany(piece => piece), corner => Assert.True(Math.Abs(corner.X) <= 1 && Math.Abs(corner.Y) <= 1));
    }

    [Fact]
    public void A_patch_away_from_the_centre_is_cut_by_the_same_turn()
    {
        // The upper right patch of a sliced picture, whose wedge turns about the picture's centre.
        var patch = new SKRect(0, -2, 2, 0);
        Assert.Equal(4, Cut(new Wedge(Vector2.Zero, -90, 90), patch).Sum(Area), 3);
        Assert.Equal(2, Cut(new Wedge(Vector2.Zero, -90, 45), patch).Sum(Area), 3);
        Assert.Empty(Cut(new Wedge(Vector2.Zero, 90, 90), patch));
    }

    private static List<Vector2[]> Cut(Wedge wedge, SKRect rect)
    {
        List<Vector2> corners = [];
        List<int> counts = [];
        wedge.Cut(rect, corners, counts, [], []);
        var pieces = new List<Vector2[]>();
        int first = 0;
        foreach (int count in counts)
        {
            pieces.Add(corners.GetRange(first, count).ToArray());
            first += count;
        }
        return pieces;
    }

    private static float Area(Vector2[] polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            twice += a.X * b.Y - b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }

    private static bool Contains(Vector2[] polygon, Vector2 point)
    {
        float sign = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            if (Math.Abs(cross) < 1e-6f)
                continue;
            if (sign != 0 && Math.Sign(cross) != Math.Sign(sign))
                return false;
            sign = cross;
        }
        return true;
    }
}
