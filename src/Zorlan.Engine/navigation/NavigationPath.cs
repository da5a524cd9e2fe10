namespace Zorlan.Engine;

public enum PathStatus
{
    Complete,

    /// <summary>The goal cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,

    Invalid,
}

/// <summary>The reusable result of a path query.</summary>
public sealed class NavigationPath
{
    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    /// <summary>The start, each bend and the end: at least two, unless the path is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    internal List<Vector3> CornerList { get; } = new(16);

    /// <summary>Copies as many corners as fit, and returns how many.</summary>
    public int CopyCorners(Vector3[] buffer)
    {
        var count = Math.Min(buffer.Length, CornerList.Count);
        CornerList.CopyTo(0, buffer, 0, count);
        return count;
    }
}
