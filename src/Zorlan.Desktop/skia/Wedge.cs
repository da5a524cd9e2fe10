using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>
/// The part of a circle's turn that a clockwise or counterclockwise fill shows, from its centre. A rect is cut to it as
/// plain polygons, which draw with the programs that any mesh draws with: cut by a path instead, the driver must first
/// compile programs that tessellate the path and mask the draw with it.
/// </summary>
/// <param name="Start">In degrees, clockwise on the screen from the right; -90 is straight up.</param>
/// <param name="Sweep">In degrees: clockwise when positive.</param>
internal readonly record struct Wedge(Vector2 Centre, float Start, float Sweep)
{
    // A convex piece spans half a turn at most.
    private const float MostPieceDegrees = 180;

    /// <summary>
    /// Adds the convex polygons of the part of a rect in the wedge, each as its corners in order and then their count. The
    /// two lists for the work are the caller's, so that a frame makes no garbage.
    /// </summary>
    public void Cut(SKRect rect, List<Vector2> corners, List<int> counts, List<Vector2> work, List<Vector2> otherWork)
    {
        var (from, sweep) = Sweep < 0 ? (Start + Sweep, -Sweep) : (Start, Sweep);
        sweep = Math.Min(sweep, 360);
        for (float done = 0; done < sweep; done += MostPieceDegrees)
        {
            float to = from + Math.Min(sweep, done + MostPieceDegrees);
            work.Clear();
            work.Add(new(rect.Left, rect.Top));
            work.Add(new(rect.Right, rect.Top));
            work.Add(new(rect.Right, rect.Bottom));
            work.Add(new(rect.Left, rect.Bottom));
            Keep(work, otherWork, Direction(from + done), keepsAfter: true);
            Keep(otherWork, work, Direction(to), keepsAfter: false);
            if (work.Count < 3)
                continue;
            corners.AddRange(work);
            counts.Add(work.Count);
        }
    }

    private static Vector2 Direction(float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    /// <summary>The part of a convex polygon that lies after, or before, the line from the centre along a direction.</summary>
    private void Keep(List<Vector2> polygon, List<Vector2> kept, Vector2 direction, bool keepsAfter)
    {
        var centre = Centre;
        kept.Clear();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float sideA = Side(a), sideB = Side(b);
            if (sideA >= 0)
                kept.Add(a);
            if (sideA > 0 && sideB < 0 || sideA < 0 && sideB > 0)
                kept.Add(Vector2.Lerp(a, b, sideA / (sideA - sideB)));
        }

        // Positive on the kept side: clockwise on the screen of the line, or counterclockwise of it.
        float Side(Vector2 point)
        {
            var along = point - centre;
            float cross = direction.X * along.Y - direction.Y * along.X;
            return keepsAfter ? cross : -cross;
        }
    }
}
