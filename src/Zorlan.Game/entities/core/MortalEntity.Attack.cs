namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private Routine? _hitDelayRoutine;
    private EntityTimer? _attackTimer;
    private float _hitDelay;

    /// <summary>True from the start of an attack until its cooldown has run out.</summary>
    public bool IsInAttackCycle { get; private set; }

    public AttackModificator[] Mods { get; private set; } = [];

    /// <summary>Whether a projectile delivers the blow, so that the entity does not strike by itself.</summary>
    public bool OverridedAttackSequence { get; private set; }

    /// <summary>Seconds from the start of an attack to its blow.</summary>
    public abstract float GetHitDelay();

    public virtual void UpdateAttackTime() => _attackTimer?.SetCycleTime(EntityData.CurrentStats.AttackInfo.AttackTime);

    public virtual void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
        if (!enemy.IsAlive())
            return;

        foreach (var mod in Mods)
        {
            if (mod.CanUseModificator())
                mod.StartAttackHit(command, enemy);
        }

        if (!OverridedAttackSequence)
            ApplyMainTargetAttackHit(command, enemy, Position);
    }

    public virtual void ApplyMainTargetAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        foreach (var mod in Mods)
        {
            if (mod.CanUseModificator())
                mod.ApplyMainTargetAttackHit(command, enemy, centre);
        }

        ApplyAttackHit(command, enemy, centre);
        GameEvents.OnMortalEntityMainTargetAttackHitCompleted.Invoke(this);
    }

    public virtual void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        foreach (var mod in Mods)
        {
            if (mod.CanUseModificator())
                mod.ApplyDestinationAttackHit(command, centre);
        }

        GameEvents.OnMortalEntityDestinationAttackCompleted.Invoke(this);
    }

    public virtual void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        foreach (var mod in Mods)
        {
            if (mod.CanUseModificator())
                mod.ApplyAttackHit(command, enemy, centre);
        }

        enemy.Hit(command);
    }

    /// <summary>Whether an area hit of this entity may touch the other.</summary>
    public virtual bool CanProcessAttackHit(MortalEntity entity) => ProcceedFoundedTarget(entity);

    [SubscribeToMainMethod]
    protected void CreateMods()
    {
        Mods = [.. GetAll<AttackModificator>()];
        foreach (var mod in Mods)
            mod.Init(this);
        OverridedAttackSequence = Mods.Any(mod => mod is ProjectileAttack);
    }

    [SubscribeToMainMethod]
    protected virtual void ResetAttackModule()
    {
        UpdateAttackCycle();
        ResetAttackDelay();

        // Towers, obstacles and spawners never make a timer.
        _attackTimer?.SetCurrentTime(0);
    }

    [SubscribeToMainMethod]
    protected virtual void OnTakeFromPoolAttackInit() => UpdateHitDelay();

    protected virtual void UpdateHitDelay() => _hitDelay = GetHitDelay();

    /// <summary>Starts the cooldown again and cancels a blow that has not landed yet.</summary>
    protected virtual void ResetAttackDelay()
    {
        if (_attackTimer != null)
            _attackTimer.RestartTimer();
        else
            _attackTimer = this.StartEntityTimer(EntityData.CurrentStats.AttackInfo.AttackTime, UpdateAttack, repeat: true);

        StopHitRoutine(immediately: true);
        IsInAttackCycle = false;
    }

    protected virtual bool IsAttackAvailable() => IsAlive();

    /// <summary>Runs after every frame once the cooldown has run out.</summary>
    protected virtual void UpdateAttack()
    {
        IsInAttackCycle = false;
        if (NearTargets.Count > 0 && IsAttackAvailable())
            Attack();
    }

    protected void Attack()
    {
        if (GetTargetForAttack() is not { } target)
            return;

        var command = new AttackCommand(this);
        if (!TryUseSkill(command, target))
            StartAttackCycle(command, target);
    }

    protected virtual void StartAttackCycle(AttackCommand command, MortalEntity enemy)
    {
        ResetAttackDelay();
        _hitDelayRoutine = StartRoutine(HitAfterDelay(command, enemy));
        GameEvents.OnMortalEntityAttackStarted.Invoke(this);
    }

    protected virtual void OnAttackCompleted() => GameEvents.OnMortalEntityAttackCompleted.Invoke(this);

    protected virtual void StopHitRoutine(bool immediately)
    {
        if (immediately)
            StopRoutine(_hitDelayRoutine);
        else if (_hitDelayRoutine is { IsRunning: true })
            StartRoutine(StopHitRoutineDelayed());
    }

    /// <summary>Starts the blow on every modificator, available or not, and strikes no target directly.</summary>
    protected void FireModificators(AttackCommand command, MortalEntity enemy)
    {
        foreach (var mod in Mods)
            mod.StartAttackHit(command, enemy);
    }

    private void UpdateAttackCycle() => _attackTimer?.SetCycleTime(EntityData.CurrentStats.AttackInfo.AttackTime);

    /// <summary>The frame of grace lets two entities that strike at the same moment both land their blows.</summary>
    private IEnumerator<Wait> StopHitRoutineDelayed()
    {
        yield return Wait.Frame;
        StopRoutine(_hitDelayRoutine);
    }

    private IEnumerator<Wait> HitAfterDelay(AttackCommand command, MortalEntity enemy)
    {
        IsInAttackCycle = true;
        yield return Wait.Seconds(_hitDelay);
        yield return Wait.Frame;

        if (!enemy.IsAlive())
            enemy = GetTargetForAttack() ?? enemy;

        AddEnergyByAttack();
        StartAttackHit(command, enemy);
        OnAttackCompleted();
    }
}
