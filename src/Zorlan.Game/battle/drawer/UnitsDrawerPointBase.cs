namespace Zorlan.EnemyDrawer;

/// <summary>A ready-made stroke: the positions that a drawer can put units on.</summary>
public abstract class UnitsDrawerPointBase : Component
{
    /// <summary>When set, the point serves only this kind or group kind.</summary>
    public MortalEntityType CustomEntityType;

    public int MaxPointsCount = 30;
    public float UnitRadius = 0.8f;
    internal float _pointsOffset;

    public List<Vector3> CachePoints { get; private set; } = [];
    public float MinPositionsZ { get; private set; }
    public bool IsCustomPosition => CustomEntityType != MortalEntityType.None;
    public int PointsCount => CachePoints.Count;
    public float PointOffset => _pointsOffset + UnitRadius;

    public virtual void LinkEntity(MortalEntity entity) { }

    public virtual bool TryGetPositions(MortalEntityType type, int count, [NotNullWhen(true)] out DrawerPointsData? data)
    {
        var serves = !IsCustomPosition || CustomEntityType == type
            || CustomEntityType == type.GetMortalEntityClass().GetMortalEntitySubType();

        // The smart bot asks for no units, or fewer, when it is below its energy reserve.
        data = !serves ? null : count < 1 ? new DrawerPointsData([]) : GetPointsData(type, count);
        data?.FailedFindPoinsCount = count - data.Positions.Count;
        return data != null;
    }

    /// <summary>Whether every position lies on the army's ground.</summary>
    public bool CheckPositionsOnFrontLine(ArmyType army)
    {
        var front = FrontLine.Instance;
        foreach (var position in CachePoints)
            if (!front.TryGetGridPositionByPoint(position, out var x, out var y) || front.GetGridPoint(x, y).Type != army)
                return false;
        return true;
    }

    public void UpdateCachePoints()
    {
        CachePoints = GetCachePoints(MaxPointsCount);
        MinPositionsZ = CachePoints.Select(position => position.Z).DefaultIfEmpty(float.MaxValue).Min();
    }

    protected override void OnCreated() => UpdateCachePoints();

    protected virtual DrawerPointsData? GetPointsData(MortalEntityType type, int count) => new(CachePoints.Take(count));

    protected abstract List<Vector3> GetCachePoints(int count);
}
