namespace Zorlan.EnemyDrawer;

/// <summary>Fills an arc around the point from the inner ring outward. Angle 0 lies along +x and 90 along -z.</summary>
public class UnitsDrawerPointCircle : UnitsDrawerPointBase
{
    internal float _minRadius = 2;
    internal float _targetAngle = 3;
    internal float _spawnAngle = 10;

    protected override List<Vector3> GetCachePoints(int count)
    {
        var points = new List<Vector3>();
        var spacing = 2 * PointOffset;
        var start = _targetAngle - _spawnAngle / 2;
        var (angle, radius) = (start, _minRadius);
        while (points.Count < count)
        {
            // The step after the first point of a new ring is still measured on the ring before.
            var step = spacing / radius * Maths.RadiansToDegrees;
            if (angle > start + _spawnAngle)
                (angle, radius) = (start, radius + spacing);

            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            points.Add(SceneObject.Position + new Vector3(cos, 0, -sin) * radius);
            angle += step;
        }

        return points;
    }
}
