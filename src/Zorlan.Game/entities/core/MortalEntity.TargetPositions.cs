namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private readonly Dictionary<MortalEntity, Vector3> _snappedPositions = [];
    private readonly NearPointsHelper _pointsHelper = new();
    private Collider? _collider;

    /// <summary>The collider on the entity's own object. Spells and markers have none.</summary>
    public Collider? Collider => _collider;

    public bool CanGetClosestPoint => _collider is { Enabled: true } && SceneObject.ActiveInHierarchy;

    /// <summary>The point that an attacker walks to and measures its reach to. Asking reserves an approach point.</summary>
    public Vector3 GetClosestPoint(MortalEntity sender) => CanGetClosestPoint ? _pointsHelper.GetClosestPoint(sender) : Position;

    public Vector3 GetClosestPoint(Vector3 point) => CanGetClosestPoint ? _collider!.ClosestPoint(point) : Position;

    /// <summary>Remembers where the entity stands now, for a shot that the sender fires a little later.</summary>
    public void SnapPosition(MortalEntity sender) => _snappedPositions[sender] = Position;

    public Vector3 GetSnapPosition(MortalEntity sender, bool clear)
    {
        if (!_snappedPositions.TryGetValue(sender, out var position))
            return Position;

        if (clear)
            _snappedPositions.Remove(sender);
        return position;
    }

    [SubscribeToMainMethod]
    protected virtual void CreateTargetPositions()
    {
        _collider = Get<Collider>();
        _pointsHelper.Init(this);
    }

    /// <summary>A shot that was never fired must not aim at a spot of the entity's last life.</summary>
    [SubscribeToMainMethod]
    protected void OnTakeFromPoolTargetPositions() => _snappedPositions.Clear();

    [SubscribeToMainMethod]
    protected virtual void TickTargetPositions()
    {
        if (_pointsHelper.HasPoints && CanGetClosestPoint)
            _pointsHelper.UpdatePoints();
    }

    /// <summary>How many approach points spread the attackers round this entity.</summary>
    protected virtual int GetSurroundCastPointsCount() => 0;
}
