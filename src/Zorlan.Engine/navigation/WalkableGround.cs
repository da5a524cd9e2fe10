namespace Zorlan.Engine;

/// <summary>
/// A rectangle with convex holes in it, which may overlap. It answers what is free, what is in sight and what is nearest.
/// </summary>
internal sealed class WalkableGround
{
    private const float EdgeTolerance = 1e-3f;

    private readonly Rect _area;

    public WalkableGround(Rect area, Hole[] holes)
    {
        (_area, Holes) = (area, holes);
        Vector2[] border = [area.Min, new(area.XMax, area.Y), area.Max, new(area.X, area.YMax)];
        Shore = [.. holes.Select(hole => hole.Corners).Append(border).SelectMany(Edges).SelectMany(FreeStretches)];
    }

    public Hole[] Holes { get; }

    /// <summary>The whole edge of the walkable ground, in pieces.</summary>
    public Segment[] Shore { get; }

    public bool IsFree(Vector2 point) =>
        Vector2.DistanceSquared(point, Vector2.Clamp(point, _area.Min, _area.Max)) < EdgeTolerance * EdgeTolerance
        && IsClear(point, point);

    /// <summary>Both ends must be inside the rectangle.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var hole in Holes)
        {
            if (hole.Blocks(from, to))
                return false;
        }

        return true;
    }

    /// <summary>Infinitely far away when there is no ground at all.</summary>
    public Vector2 NearestFree(Vector2 point)
    {
        if (IsFree(point))
            return point;
        var (nearest, least) = (Vector2.PositiveInfinity, float.MaxValue);
        foreach (var stretch in Shore)
        {
            var candidate = stretch.Nearest(point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    private static IEnumerable<Segment> Edges(Vector2[] outline) =>
        outline.Select((corner, i) => new Segment(corner, outline[(i + 1) % outline.Length]));

    private IEnumerable<Segment> FreeStretches(Segment edge)
    {
        var way = edge.To - edge.From;
        List<float> cuts =
        [
            0, 1,
            (_area.X - edge.From.X) / way.X, (_area.XMax - edge.From.X) / way.X,
            (_area.Y - edge.From.Y) / way.Y, (_area.YMax - edge.From.Y) / way.Y,
        ];
        foreach (var hole in Holes)
        {
            if (hole.Cuts(edge.From, edge.To, EdgeTolerance, out var enter, out var leave))
                cuts.AddRange(enter, leave);
        }

        cuts.RemoveAll(static cut => cut is not (>= 0 and <= 1));
        cuts.Sort();
        return cuts.Zip(cuts.Skip(1), (from, to) => new Segment(edge.At(from), edge.At(to)))
            .Where(stretch => stretch.From != stretch.To && IsFree(stretch.At(0.5f)) && IsClear(stretch.From, stretch.To));
    }
}
