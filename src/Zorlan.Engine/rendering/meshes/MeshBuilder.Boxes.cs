namespace Zorlan.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box centred on <paramref name="at"/>: 12 triangles, or 44 with softly bevelled edges.</summary>
    public MeshBuilder Box(Vector3 size, Paint paint, Vector3 at = default, Vector3 turn = default, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner has three points, one on each side that meets there; bit k of a corner is its sign along axis k.
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                Point(sign * (half - new Vector3(bevel)) + normal * bevel, normal);
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Face(On(corner, 0), On(corner, 1), On(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (alongAxis, alongU, alongV) = (corner | 1 << axis, corner | 1 << u, corner | 1 << v);
                if (alongU != corner && alongV != corner)
                    Face(On(corner, axis), On(alongU, axis), On(alongU | alongV, axis), On(alongV, axis));
                if (alongAxis != corner)
                    Face(On(corner, u), On(corner, v), On(alongAxis, v), On(alongAxis, u));
            }
        }

        return Finish(paint, Placement(at, turn));

        static int On(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>A flat shape that lies on the ground and faces up, from an outline in x and z.</summary>
    public MeshBuilder Patch(ReadOnlySpan<Vector2> outline, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        foreach (var point in outline)
            Point(new Vector3(point.X, 0, point.Y), Vector3.UnitY);
        Fill(outline, 0);
        return Finish(paint, Placement(at, turn));
    }

    /// <summary>An outline in x and y, which may be concave, given a thickness along z: a blade, a gable, a flag.</summary>
    public MeshBuilder Slab(ReadOnlySpan<Vector2> outline, float depth, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        var half = Vector3.UnitZ * depth / 2;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var first = _points.Count;
            foreach (var point in outline)
                Point(new Vector3(point, 0) + half * side, Vector3.UnitZ * side);
            Fill(outline, first);
        }

        var winding = Winding(outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            if (from == to)
                continue;

            var normal = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * winding;
            Face(Point(from - half, normal), Point(from + half, normal), Point(to + half, normal), Point(to - half, normal));
        }

        return Finish(paint, Placement(at, turn));
    }

    /// <summary>1 for an outline that runs anticlockwise, -1 otherwise.</summary>
    private static float Winding(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        return area < 0 ? -1 : 1;
    }

    /// <summary>
    /// Covers an outline, whose points start at <paramref name="first"/>, by cutting off one corner after another.
    /// </summary>
    private void Fill(ReadOnlySpan<Vector2> outline, int first)
    {
        var winding = Winding(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isFree = Side(outline[a], outline[b], outline[c]) >= 0;
            foreach (var other in left)
            {
                var point = outline[other];
                isFree &= other == a || other == b || other == c || Side(outline[a], outline[b], point) <= 0
                    || Side(outline[b], outline[c], point) <= 0 || Side(outline[c], outline[a], point) < 0;
            }

            misses = isFree ? 0 : misses + 1;
            if (!isFree)
                continue;

            Face(first + a, first + b, first + c);
            left.RemoveAt(i);
        }

        float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) * winding;
    }
}
