namespace Zorlan.EnemyDrawer;

/// <summary>The positions chosen on one drawer point.</summary>
public class DrawerPointsData(IEnumerable<Vector3> positions)
{
    public List<Vector3> Positions { get; } = [.. positions];

    /// <summary>How many of the requested positions the point had no room for.</summary>
    public int FailedFindPoinsCount { get; set; }

    /// <summary>The point that must be told about the unit placed there.</summary>
    public UnitsDrawerPointBase? PositionLink { get; init; }
}
