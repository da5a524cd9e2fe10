namespace Zorlan.Entities;

/// <summary>Flies along an arc, after an entity or to a spot, and hands the hit back to its shooter on arrival.</summary>
public abstract class Projectile(int startCount = 10) : Element
{
    /// <summary>How far from its middle a shot may strike a tower.</summary>
    public const float TOWER_SCATTER = 1.5f;

    /// <summary>The share of the path that is flown; the rest lies inside the target.</summary>
    private const float ArrivalShare = 0.95f;

    private const float AimHeight = 0.5f;

    public float Speed = 3;

    /// <summary>The height of the arc for every second of flight.</summary>
    public float FlyHeight;

    private TrailRenderer[] _trails = [];
    private MeshRenderer? _meshRenderer;
    private AttackCommand _attackCommand = null!;
    private Vector3 _lastPosition;
    private Vector3 _offset;
    private bool _isLanding;

    /// <summary>The entity aimed at: none for a flight to a spot, and once the entity has died.</summary>
    public MortalEntity? Target { get; private set; }

    public MortalEntity Owner { get; private set; } = null!;

    public Vector3 StartPosition { get; private set; }

    public Vector3 TargetPosition { get; private set; }

    public float FlyTime { get; private set; }

    protected Vector3 Position => SceneObject.Position;

    public override int GetPoolStartElementsCount() => startCount;

    public virtual void FlyToTarget(MortalEntity owner, AttackCommand attackCommand, MortalEntity target) =>
        Launch(owner, attackCommand, target, target.Position);

    public virtual void FlyToTarget(MortalEntity owner, AttackCommand attackCommand, Vector3 targetPosition) =>
        Launch(owner, attackCommand, null, targetPosition);

    protected override void OnCreated()
    {
        base.OnCreated();
        _trails = [.. GetAllInChildren<TrailRenderer>()];
        _meshRenderer = GetInChildren<MeshRenderer>();
    }

    protected virtual void ClearTrails()
    {
        foreach (var trail in _trails)
            trail.Clear();
    }

    /// <summary>Dresses the projectile for its shooter's army.</summary>
    protected virtual void ApplySkin()
    {
    }

    protected void ApplyArmyMaterial() => _meshRenderer?.Material = Owner.ArmySettings.ArmyMaterial;

    protected virtual void FlyPositionUpdated(Vector3 position)
    {
    }

    protected virtual Vector3 GetTargetPosition()
    {
        if (!Target.Exists() || !Target.IsAlive())
        {
            Target = null;
            return TargetPosition = TargetPosition.WithY(0);
        }

        var body = Target is Character ? Target.VisualParent : Target.SceneObject;
        return TargetPosition = body.Position + Vector3.Up * AimHeight + _offset;
    }

    protected virtual Vector3 GetCurrentPosition(float lerp01) =>
        ExtensionMethods.YParabola(StartPosition, GetTargetPosition(), FlyHeight * FlyTime, lerp01.Clamp(0, ArrivalShare));

    protected virtual void HitTarget()
    {
        if (Target.Exists() && Target.IsAlive())
            Owner.ApplyMainTargetAttackHit(_attackCommand, Target, TargetPosition + (Owner.Position - TargetPosition).Normalized);
        else
            Owner.ApplyDestinationAttackHit(_attackCommand, TargetPosition);
        Dispose();
    }

    protected virtual void Dispose() => ReturnToPool();

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();

        // What lands goes on using its shooter and target after it is handed back, and lets go of them once it is done.
        if (!_isLanding)
            Forget();
    }

    private void Launch(MortalEntity owner, AttackCommand attackCommand, MortalEntity? target, Vector3 targetPosition)
    {
        ClearTrails();
        Owner = owner;
        Target = target;
        TargetPosition = targetPosition;
        _attackCommand = attackCommand;
        _offset = target is Tower ? Dice.Shared.OnUnitSphere() * TOWER_SCATTER : Vector3.Zero;
        StartPosition = _lastPosition = Position;
        SceneObject.Forward = targetPosition - Position;
        ApplySkin();
        FlyTime = Vector3.Distance(Position, targetPosition) / Speed;
        StartRoutine(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        for (var progress = 0f; progress < ArrivalShare;)
        {
            progress += FlyTime > 0 ? Time.Delta / FlyTime : 1;
            var position = GetCurrentPosition(progress);
            SceneObject.Position = position;
            SceneObject.Forward = position - _lastPosition;
            FlyPositionUpdated(position);
            _lastPosition = position;
            yield return Wait.Frame;
        }

        _isLanding = true;
        try
        {
            HitTarget();
        }
        finally
        {
            _isLanding = false;
        }

        // A copy waiting in its pool keeps nobody of a battle that may be over by the time it flies again.
        if (IsParked)
            Forget();
    }

    private void Forget()
    {
        Owner = null!;
        Target = null;
        _attackCommand = null!;
    }
}
