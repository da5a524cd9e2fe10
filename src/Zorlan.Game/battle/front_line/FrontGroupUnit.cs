/*
 * Merges units into one footprint that gives a weight to points on the ground. The order is Clear,
 * Add for each unit, then Refresh, and only then TryGetWeight, which reads the centre, radius and
 * shape that Refresh computed. Refresh needs at least one added unit, because it divides by the
 * count. The weight falls from 1 at the centre towards 0 at the radius, within a circle or an
 * octagon shortened at obstacles.
 */
namespace Zorlan.Battle;

/// <summary>A cluster of one army's units, which paints the ground as one.</summary>
public sealed class FrontGroupUnit(IFrontLine frontLine) : IFrontUnit
{
    public const int PolygonPointsCount = 8;
    public const float PolygonAngle = MathF.PI / 4;

    private const float WeightPerUnit = 0.25f;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, PolygonPointsCount)
        .Select(i => new Vector3(MathF.Cos(i * PolygonAngle), 0, MathF.Sin(i * PolygonAngle)))];

    private readonly Vector3[] _polygon = new Vector3[PolygonPointsCount];
    private int _count;
    private Vector3 _positionSum;
    private Vector2 _min;
    private Vector2 _max;

    public Vector3 UnitPosition { get; private set; }
    public float UnitRadius { get; private set; }
    public ArmyType ArmyType { get; private set; }
    public bool ConnectedToTower { get; set; }
    public int GroupId { get; set; }
    public bool Active => _count > 0;
    public float WeightMultiplier => WeightPerUnit * _count;

    /// <summary>Whether the footprint is an octagon cut short at obstacles, and not a circle.</summary>
    public bool IsAdvancedWeight { get; private set; }

    public void SetArmyType(ArmyType armyType) => ArmyType = armyType;

    /// <summary>
    /// The bounds need no reset, because the first Add after this replaces them.
    /// </summary>
    public void Clear() => (_count, _positionSum) = (0, Vector3.Zero);

    public void Add(Vector3 position, float radius)
    {
        var (min, max) = (position.XZ - new Vector2(radius), position.XZ + new Vector2(radius));
        (_min, _max) = Active ? (Vector2.Min(_min, min), Vector2.Max(_max, max)) : (min, max);
        _positionSum += position;
        // Raised last, because the bounds above read Active to know whether this is the first
        // unit.
        _count++;
    }

    public void Refresh()
    {
        UnitPosition = _positionSum / _count;
        // Two units of radius 1 at x = 0 and x = 6 span -1 to 7, which gives a radius of 4 around
        // x = 3.
        UnitRadius = MathF.Max(_max.X - _min.X, _max.Y - _min.Y) / 2;
        IsAdvancedWeight = _count >= 2 && frontLine.ObstaclePolygons.Count > 0;
        if (IsAdvancedWeight)
            UpdatePolygon();
    }

    public bool TryGetWeight(Vector3 point, out float weight) =>
        IsAdvancedWeight ? AdvancedTryGetWeight(point, out weight) : SimpleTryGetWeight(point, out weight);

    private bool SimpleTryGetWeight(Vector3 point, out float weight)
    {
        var falloff = Falloff(point);
        weight = MathF.Max(falloff, 0);
        return falloff >= 0;
    }

    private bool AdvancedTryGetWeight(Vector3 point, out float weight)
    {
        var inside = FrontLinePolygon.PointIsInsidePolygon(_polygon, point);
        weight = inside ? Falloff(point) : 0;
        return inside;
    }

    /// <summary>
    /// Half the radius away from the centre leaves 1 - 0.25 = 0.75; beyond the radius the result is
    /// negative.
    /// </summary>
    private float Falloff(Vector3 point) => 1 - Vector3.DistanceSquared(point, UnitPosition) / (UnitRadius * UnitRadius);

    private void UpdatePolygon()
    {
        var onGrid = frontLine.TryGetGridPositionByPoint(UnitPosition, out var x, out var y);
        for (var i = 0; i < PolygonPointsCount; i++)
        {
            var distance = UnitRadius;
            // A corner keeps the full radius when it or the centre lies off the grid, or when the
            // ray meets nothing.
            if (onGrid
                && frontLine.TryGetGridPositionByPoint(UnitPosition + Directions[i] * UnitRadius, out var endX, out var endY)
                && frontLine.Raycast(x, y, endX, endY, UnitRadius.RoundToInt() + 1, out var hitX, out var hitY))
                distance = Vector3.Distance(UnitPosition, frontLine.GetGridPoint(hitX, hitY).Position);
            _polygon[i] = UnitPosition + Directions[i] * distance;
        }
    }
}
