namespace Zorlan.Engine;

/// <summary>A convex outline that walkers must go round: a collider's footprint grown by their radius.</summary>
internal sealed class Hole
{
    /// <summary>The outline itself is walkable; only what lies deeper than this is blocked.</summary>
    private const float Rim = 0.01f;

    private const int CornersOfCircle = 16;
    private const int CornersOfBox = 8;

    private readonly Vector2[] _normals;
    private readonly float[] _offsets;
    private readonly Vector2 _center;
    private readonly float _reach;

    public Hole(in Shape shape, float agentRadius)
    {
        // The outline is cut by evenly turned edges that each just touch the grown footprint.
        var count = shape.IsRound ? CornersOfCircle : CornersOfBox;
        var (axisX, axisZ) = (shape.AxisX.XZ * shape.HalfCore.X, shape.AxisZ.XZ * shape.HalfCore.Z);
        var firstAngle = MathF.Atan2(shape.AxisX.Z, shape.AxisX.X);
        _center = shape.Center.XZ;
        _normals = new Vector2[count];
        _offsets = new float[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(firstAngle + MathF.Tau * i / count);
            var normal = _normals[i] = new Vector2(cos, sin);
            _offsets[i] = Vector2.Dot(normal, _center)
                + MathF.Abs(Vector2.Dot(normal, axisX)) + MathF.Abs(Vector2.Dot(normal, axisZ))
                + shape.Skin + agentRadius;
        }

        Corners = [.. Enumerable.Range(0, count).Select(CornerBefore)];
        _reach = Corners.Max(corner => Vector2.Distance(corner, _center));
    }

    /// <summary>Edge i runs from corner i to the next.</summary>
    public Vector2[] Corners { get; }

    public bool Blocks(Vector2 from, Vector2 to) => Cuts(from, to, Rim, out _, out _);

    /// <summary>
    /// Whether the segment runs more than <paramref name="depth"/> inside, and between which fractions of its length.
    /// </summary>
    public bool Cuts(Vector2 from, Vector2 to, float depth, out float enter, out float leave)
    {
        (enter, leave) = (0, 1);
        if (Vector2.DistanceSquared(new Segment(from, to).Nearest(_center), _center) > _reach * _reach)
            return false;

        for (var i = 0; i < _normals.Length; i++)
        {
            var (start, end) = (Outside(i, from) + depth, Outside(i, to) + depth);
            if (start >= 0 && end >= 0)
                return false;
            if (start > 0)
                enter = MathF.Max(enter, start / (start - end));
            else if (end > 0)
                leave = MathF.Min(leave, start / (start - end));
        }

        return enter < leave;
    }

    /// <summary>
    /// Whether a line from the point grazes the outline at that corner. A tight path bends only at such corners.
    /// </summary>
    public bool IsGrazed(int corner, Vector2 from)
    {
        const float tolerance = 2 * Rim;
        var (before, after) = (Outside(Previous(corner), from), Outside(corner, from));
        return MathF.Max(before, after) >= -tolerance && MathF.Min(before, after) <= tolerance;
    }

    private float Outside(int edge, Vector2 point) => Vector2.Dot(_normals[edge], point) - _offsets[edge];

    private int Previous(int edge) => (edge == 0 ? _normals.Length : edge) - 1;

    private Vector2 CornerBefore(int edge)
    {
        var (a, b) = (_normals[Previous(edge)], _normals[edge]);
        var (offsetA, offsetB) = (_offsets[Previous(edge)], _offsets[edge]);
        return new Vector2(offsetA * b.Y - offsetB * a.Y, a.X * offsetB - b.X * offsetA) / (a.X * b.Y - a.Y * b.X);
    }
}
