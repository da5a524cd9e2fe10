/*
 * Finds what the entity should attack and remembers it. A timer runs UpdateTargets, whose
 * FindTargets gathers nearby colliders, filters and sorts them into NearTargets and may pass the
 * best one to ChangeTarget. ChangeTarget keeps both ends of the link in step:
 * CurrentTargetForAttack here and AgredUnits on the target. A slower timer may raise
 * _immediatelyChangeTarget, which lets the next search drop a living target. GetTargetForAttack
 * then picks what can be struck from these results.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    public const float TARGET_FIND_DELAY = 0.25f;
    public const float TARGET_REFIND_DELAY = 1;
    private const float JourneyAggroFactor = 1.5f;

    /// <summary>Shared, because a search ends before the next begins.</summary>
    private static readonly Collider[] _overlapColliders = new Collider[80];

    private TargetsSorting _targetsSorting = null!;
    /// <summary>
    /// Both timers are created by the first ResetTargets and restarted for later lives.
    /// </summary>
    private EntityTimer? _targetsFindTimer;
    private EntityTimer? _changeTargetTimer;
    /// <summary>
    /// Raised by RecheckTarget and lowered by ChangeTarget. While it is up, a living target no
    /// longer holds its place.
    /// </summary>
    private bool _immediatelyChangeTarget;

    public MortalEntity? CurrentTargetForAttack { get; protected set; }

    /// <summary>What the last search found, best first.</summary>
    public List<MortalEntity> NearTargets { get; set; } = new(100);

    /// <summary>The entities whose target this one is.</summary>
    public List<MortalEntity> AgredUnits { get; set; } = new(10);

    public void AddAgredEntity(MortalEntity? entity)
    {
        if (entity != null && !AgredUnits.Contains(entity))
            AgredUnits.Add(entity);
    }

    public void RemoveAgredEntity(MortalEntity? entity)
    {
        if (entity != null)
            AgredUnits.Remove(entity);
    }

    public void ClearAgredUnits() => AgredUnits.Clear();

    /// <summary>
    /// Either the type or the subtype of the target is enough to make it a priority.
    /// </summary>
    public virtual bool IsTargetPriority(MortalEntity target) =>
        StatsManager.IsTargetPriority(_mortalEntityType, target._mortalEntityType)
        || StatsManager.IsTargetPriority(_mortalEntityType, target._mortalEntitySubType);

    [SubscribeToMainMethod]
    protected virtual void CreateTargets()
    {
        _targetsSorting = GetTargetsSortingAlgorithm();
        if (_targetsSorting is TargetsSortingDefault sorting)
        {
            // The tower lock stays on unless remote parameters are found and disable it.
            var hasRemote = Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var remote);
            sorting.SetTowerLock(!hasRemote || !remote!.IsDisableTowerLock());
        }
    }

    [SubscribeToMainMethod]
    protected virtual void ResetTargets()
    {
        NearTargets.Clear();
        CurrentTargetForAttack = null;
        ClearAgredUnits();

        _targetsFindTimer ??= this.StartEntityTimer(TARGET_FIND_DELAY, UpdateTargets, repeat: false);
        _targetsFindTimer.RestartTimer();

        // Spreads the searches of entities that were made in one frame.
        _targetsFindTimer.SetCurrentTime(Dice.Shared.Range(0, TARGET_FIND_DELAY));

        _changeTargetTimer ??= this.StartEntityTimer(TARGET_REFIND_DELAY, RecheckTarget, repeat: false);
        _changeTargetTimer.RestartTimer();
    }

    /// <summary>
    /// A unit waiting in the pool outlives its battle, so it lets go of what it fought: an old tower would keep the whole
    /// battle it stood in.
    /// </summary>
    [SubscribeToMainMethod]
    protected virtual void OnReturnToPoolTargets()
    {
        NearTargets.Clear();
        // The link on the target must go before the field is cleared, or the target would keep
        // this pooled unit in its AgredUnits.
        CurrentTargetForAttack?.RemoveAgredEntity(this);
        CurrentTargetForAttack = null;
        ClearAgredUnits();
    }

    protected virtual TargetsSorting GetTargetsSortingAlgorithm() => new TargetsSortingDefault();

    protected virtual bool IsTargetFindAvailable() => IsAlive();

    /// <summary>Asked once a second: whether the next search may replace a living target.</summary>
    protected virtual bool CheckImmediatelyChangeTarget() => false;

    protected virtual bool CanReach(MortalEntity target) => true;

    /// <summary>Whether the entity sees across a blocked cell of the territory grid.</summary>
    protected virtual bool IsBlockActionsAllowed(FrontLineGridPoint.BlockActions blockActions) => false;

    /// <summary>Where the entity goes and aims to strike its current target. It must have one.</summary>
    protected virtual Vector3 GetTargetPosition() => CurrentTargetForAttack!.GetClosestPoint(this);

    protected virtual void UpdateTargets()
    {
        if (IsTargetFindAvailable())
            FindTargets();
        else
            NearTargets.Clear();

        // The timer does not repeat, so it is armed again here. Its reading is carried into the
        // next cycle to keep the average interval steady: a reading of -0.02 sets the next one to
        // 0.23.
        var overshoot = _targetsFindTimer!.GetCurrentTime();
        _targetsFindTimer.RestartTimer();
        _targetsFindTimer.SetCurrentTime(overshoot + TARGET_FIND_DELAY);
    }

    protected virtual void FindTargets()
    {
        NearTargets.Clear();
        if (Services.Game.IsGameOver)
        {
            ChangeTarget(null);
            return;
        }

        // A journey level widens the search by half: a radius of 6 becomes 9.
        var radius = EntityData.CurrentStats.AggroRadius * (LevelsManager.IsJourneyLevel() ? JourneyAggroFactor : 1);
        // The buffer limits a search to 80 colliders; any beyond that are not considered.
        var count = Physics.OverlapSphere(Position, radius, Configs.Get<GameConfig>().UnitTargetsMask, _overlapColliders);
        foreach (var collider in _overlapColliders.AsSpan(0, count))
        {
            // The checks stop at the first failure, so the grid ray is cast only for living foes
            // and neutral entities.
            if (collider.Get<MortalEntity>() is { } target
                && ProcceedFoundedTarget(target) && IsTargetVisible(target) && CanReach(target))
                NearTargets.Add(target);
        }

        // The shared buffer must not keep the last units it saw, and with them their battle, after the battle is over.
        Array.Clear(_overlapColliders, 0, count);

        // Must come before the choice below, which takes the first entry as the best.
        _targetsSorting.Sort(this, NearTargets, _immediatelyChangeTarget);

        // An empty search does not drop a living target; the entity keeps it even though it was
        // not found this time.
        if (NearTargets.Count > 0)
        {
            if (CanChangeTarget(NearTargets[0]))
                ChangeTarget(NearTargets[0]);
        }
        else if (!HasLivingTarget())
        {
            ChangeTarget(null);
        }
    }

    /// <summary>Whether a found entity is something to attack.</summary>
    protected virtual bool ProcceedFoundedTarget(MortalEntity target) =>
        target.IsAlive() && (IsFoe(target) || target is NeutralEntity);

    protected virtual bool IsTargetVisible(MortalEntity target)
    {
        var grid = FrontLine.Instance;
        // Without a grid, or with either end outside it, nothing can block the view.
        if (!grid.Exists()
            || !grid.TryGetGridPositionByPoint(Position, out var fromX, out var fromY)
            || !grid.TryGetGridPositionByPoint(target.Position, out var toX, out var toY))
            return true;

        var steps = EntityData.CurrentStats.AggroRadius.RoundToInt();
        // When the ray hits a blocked cell, that cell's block action decides whether this entity
        // still sees past it.
        return !grid.Raycast(fromX, fromY, toX, toY, steps, out var hitX, out var hitY)
            || IsBlockActionsAllowed(grid.GetGridPoint(hitX, hitY).BlockAction);
    }

    /// <summary>The entity to strike now, or none when nothing is within reach.</summary>
    protected virtual MortalEntity? GetTargetForAttack()
    {
        // A living target out of reach yields none, not a nearer substitute, so the entity stays
        // committed to it.
        if (!_immediatelyChangeTarget && HasLivingTarget())
            return IsWithinReach(CurrentTargetForAttack!) ? CurrentTargetForAttack : null;

        // Takes the first living entry within reach, in sorted order. It is only returned, not
        // made the current target. NearTargets dates from the last search, so life is checked
        // again.
        foreach (var target in NearTargets)
        {
            if (target.IsAlive() && IsWithinReach(target))
                return target;
        }

        ChangeTarget(null);
        return null;
    }

    protected bool HasLivingTarget() => CurrentTargetForAttack.Exists() && CurrentTargetForAttack.IsAlive();

    protected bool IsWithinReach(MortalEntity target)
    {
        var reach = EntityData.CurrentStats.AttackRadius;
        // Compares squares to avoid a root: with a reach of 3, a distance of 2.5 passes as 6.25 <
        // 9, and exactly 3 fails. The distance runs to the approach point, not to the target's
        // centre.
        return Vector3.DistanceSquared(Position, target.GetClosestPoint(this)) < reach * reach;
    }

    protected bool IsUnreachable(MortalEntity target) =>
        StatsManager.IsTargetUnreachable(_mortalEntityType, target._mortalEntityType)
        || StatsManager.IsTargetUnreachable(_mortalEntityType, target._mortalEntitySubType);

    private bool IsFoe(MortalEntity target)
    {
        // An entity without an army is no foe. Neutral entities are let in separately by
        // ProcceedFoundedTarget.
        if (target.ArmyController == null || IsSameArmy(target) || IsUnreachable(target))
            return false;

        // A dummy is a foe only to the types it lists, and a tower only while the level permits
        // it; without a level sequence towers are allowed.
        return target switch
        {
            Dummy dummy => dummy.GetAggredUnits().Contains(_mortalEntityType),
            Tower => LevelSequence.Instance?.IsTowerTargetingAvailable() ?? true,
            _ => true,
        };
    }

    private bool CanChangeTarget(MortalEntity next) =>
        _immediatelyChangeTarget || !HasLivingTarget() || (!IsTargetPriority(CurrentTargetForAttack!) && IsTargetPriority(next));

    private void ChangeTarget(MortalEntity? next)
    {
        // Lowered on every change, also to none, so one raise permits one switch.
        _immediatelyChangeTarget = false;
        // Needs the old target, so it runs before the field is overwritten.
        TryShowTargetBubble(CurrentTargetForAttack, next);
        CurrentTargetForAttack?.RemoveAgredEntity(this);
        CurrentTargetForAttack = next;
        next?.AddAgredEntity(this);
    }

    private void TryShowTargetBubble(MortalEntity? previous, MortalEntity? next)
    {
        if (previous != null && next != null && previous._mortalEntityType != next._mortalEntityType && IsTargetPriority(next))
            BattleUI.SpawnTargetCloud(this, next);
    }

    private void RecheckTarget()
    {
        // Only raises the flag; a false answer leaves an earlier raise standing until ChangeTarget
        // runs.
        if (CheckImmediatelyChangeTarget())
            _immediatelyChangeTarget = true;
        _changeTargetTimer!.RestartTimer();
    }
}
