namespace Zorlan.Entities;

/// <summary>Stuns what is hit. The cool-down is the attacker's: after one stun, none of its hits stuns for a while.</summary>
public class StunAttack : AttackModificator
{
    public float StunTime = 0.5f;

    internal float _culldown = 2;

    private float _stunTimer;

    public bool CanStun => _stunTimer <= 0;

    public override void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        if (!CanStun)
            return;

        _stunTimer = _culldown;
        StunUnit(enemy);
    }

    protected virtual void StunUnit(MortalEntity entity) => entity.Stun(StunTime);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _stunTimer = 0;
    }

    protected override void OnFrame() => _stunTimer -= Time.Delta;
}
