/*
 * Answers whether a grid point is within this object's reach and how strongly. OnCreated looks up
 * the entity and the optional polygon and fixes the radius once, so a later change to Radius has
 * no effect. TryGetWeight then relies on those three.
 */
namespace Zorlan.Battle;

/// <summary>Lets the entity on its object claim ground: within a radius, or within a polygon on the same object.</summary>
public class FrontUnit : Component, IFrontUnit
{
    public float Radius = 2;

    private MortalEntity? _baseEntity;
    private FrontLinePolygon? _polygon;
    private float _radius;

    public Vector3 UnitPosition => SceneObject.Position;
    public float UnitRadius => _radius;
    /// <summary>
    /// Without an entity or an army controller the unit counts as neutral.
    /// </summary>
    public ArmyType ArmyType => _baseEntity?.GetArmyController()?.ArmyType ?? ArmyType.Neutral;
    public bool ConnectedToTower { get; set; }
    public int GroupId { get; set; } = -1;
    public bool Active => true;
    public float WeightMultiplier => 1;
    public Vector3 LastVelocity { get; set; }
    public bool IsFrontTower { get; set; }
    public FrontTower? FrontTower => GetInChildren<FrontTower>();

    public bool TryGetWeight(Vector3 point, out float weight)
    {
        // Falls with the squared distance: at radius 2, a point 1 away weighs 1 - 1/4 = 0.75. With
        // a polygon, the outline alone decides the reach.
        var falloff = 1 - Vector3.DistanceSquared(point, UnitPosition) / (_radius * _radius);
        var reached = _polygon?.PointIsInsidePolygon(point) ?? falloff >= 0;
        weight = reached ? falloff : 0;
        return reached;
    }

    protected override void OnCreated()
    {
        _baseEntity = Get<MortalEntity>();
        _polygon = Get<FrontLinePolygon>();
        _radius = _polygon != null ? CalculatePolygonRadius(_polygon) : Radius;
    }

    private static float CalculatePolygonRadius(FrontLinePolygon polygon)
    {
        // Starts from the first corner, so the polygon needs at least one.
        var box = new Bounds(polygon.GetPointWorldSpace(0), Vector3.Zero);
        for (var i = 1; i < polygon.Count; i++)
            box = box.Including(polygon.GetPointWorldSpace(i));
        return MathF.Max(box.Extents.X, box.Extents.Z);
    }
}
