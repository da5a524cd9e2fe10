namespace Zorlan.Entities;

/// <summary>A breakable thing with fixed health, which never attacks and leaves the field as soon as it dies.</summary>
public class ObstacleBuilding : Building
{
    internal float _maxHitPoints = 30;

    public virtual MortalEntityStats GetDefaultStats() => new() { MaxHitPoints = _maxHitPoints };

    /// <summary>An obstacle takes its stats from <see cref="GetDefaultStats"/>.</summary>
    public override void InitStats(MortalEntityStats stats)
    {
    }

    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        SetStats(GetDefaultStats());
    }

    public override void Die()
    {
        base.Die();
        ReturnToPool();
    }

    protected override void ResetAttackDelay() { }

    protected override void ResetTargets() { }

    protected override void UpdateTargets() { }
}
