namespace Zorlan.Battle;

/// <summary>A closed outline on the ground: an obstacle, start ground or a tower's footprint.</summary>
public class FrontLinePolygon : Component
{
    /// <summary>The corners, in the object's own space.</summary>
    internal List<Vector3> _points = [];

    public int Count => _points.Count;
    public int LinesCount => Count < 2 ? 0 : Count;

    /// <summary>
    /// Counts the edges to the left of the point, in x and z. An edge includes its lower end and not its upper.
    /// </summary>
    public static bool PointIsInsidePolygon(ReadOnlySpan<Vector3> corners, Vector3 point)
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            if (point.Z >= a.Z != point.Z >= b.Z && point.X > a.X + (b.X - a.X) * (point.Z - a.Z) / (b.Z - a.Z))
                inside = !inside;
        }

        return inside;
    }

    public bool PointIsInsidePolygon(Vector3 point)
    {
        Span<Vector3> corners = stackalloc Vector3[Count];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = GetPointWorldSpace(i);
        return PointIsInsidePolygon(corners, point);
    }

    public Vector3 GetPointWorldSpace(int index) => SceneObject.ToWorld(_points[index]);

    public Vector3 GetLineStart(int index) => GetPointWorldSpace(index);

    public Vector3 GetLineEnd(int index) => GetPointWorldSpace((index + 1) % Count);
}
