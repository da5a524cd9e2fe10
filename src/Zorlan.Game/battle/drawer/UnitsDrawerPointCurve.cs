namespace Zorlan.EnemyDrawer;

/// <summary>Even steps along a spline. A wave takes the run around the middle.</summary>
public class UnitsDrawerPointCurve : UnitsDrawerPointBase
{
    /// <summary>The stroke, in the object's own space.</summary>
    internal Spline _curve = null!;

    protected override DrawerPointsData GetPointsData(MortalEntityType type, int count)
    {
        count = Math.Min(count, PointsCount);
        return new DrawerPointsData(CachePoints.Slice((PointsCount - count) / 2, count));
    }

    protected override List<Vector3> GetCachePoints(int count)
    {
        var points = new List<Vector3>();
        var step = 2 * UnitRadius + _pointsOffset;
        var length = _curve.Closed ? _curve.Length - step : _curve.Length;
        while (points.Count < count && points.Count * step < length)
            points.Add(SceneObject.ToWorld(_curve.PositionAt(points.Count * step)));
        return points;
    }
}
