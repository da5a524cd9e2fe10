namespace Zorlan.Entities;

/// <summary>Marks the spot where its target stands, and hits that spot whatever the target does next.</summary>
public class Catapult : GroundUnit
{
    private readonly GroundMarker<CatapultTargetParticle> _targetParticles = new();
    private Vector3 _currentTargetPosition;

    public override int GetPoolStartElementsCount() => 10;

    /// <summary>The shot is fired even when the target has died, because it is aimed at the ground.</summary>
    public override void StartAttackHit(AttackCommand command, MortalEntity enemy) => FireModificators(command, enemy);

    public override void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        base.ApplyDestinationAttackHit(command, centre);
        _targetParticles.End();
    }

    public override void Die()
    {
        base.Die();
        _targetParticles.End();
    }

    protected override int GetSurroundCastPointsCount() => 5;

    protected override Vector3 GetTargetPosition() => IsInAttackCycle ? _currentTargetPosition : base.GetTargetPosition();

    protected override void StartAttackCycle(AttackCommand command, MortalEntity enemy)
    {
        base.StartAttackCycle(command, enemy);
        enemy.SnapPosition(this);
        _currentTargetPosition = enemy.Position;
        _targetParticles.Restart(enemy.Position);
    }

    protected override void SetStunned(bool stunned)
    {
        base.SetStunned(stunned);
        if (stunned)
            _targetParticles.End();
    }
}
