namespace Zorlan.Entities;

/// <summary>Explodes with its first blow, and when it is killed.</summary>
public class Bomb : GroundUnit
{
    /// <summary>
    /// How many hits, dealt or taken, are being handled. The blast is measured from the bomb, so it stays till they end.
    /// </summary>
    private int _openHits;

    public override void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
        _openHits++;
        base.StartAttackHit(command, enemy);
        CloseHit();
    }

    public override void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        _openHits++;
        base.ApplyAttackHit(command, enemy, centre);
        if (IsAlive())
        {
            Die();
            OnKilledBy(new AttackCommand(enemy));
        }

        CloseHit();
    }

    public override void Hit(AttackCommand command)
    {
        _openHits++;
        base.Hit(command);
        CloseHit();
    }

    public override void Die()
    {
        base.Die();
        ParticlePoolable.PlayAt<BombExplosionParticle>(Position);
        LeaveWhenSpent();
    }

    protected override void OnKilledBy(AttackCommand command)
    {
        base.OnKilledBy(command);

        var reach = EntityData.CurrentStats.AttackRadius;
        var blastSquared = Require<SplashAttack>().RadiusFactor * reach * reach;
        foreach (var target in NearTargets)
        {
            if (Vector3.DistanceSquared(target.GetClosestPoint(this), GetClosestPoint(target)) < blastSquared)
            {
                StartAttackHit(new AttackCommand(this), target);
                return;
            }
        }
    }

    /// <summary>Nothing puts out a lit fuse.</summary>
    protected override void StopHitRoutine(bool immediately)
    {
    }

    protected override void MoveToUndergound()
    {
    }

    private void CloseHit()
    {
        _openHits--;
        LeaveWhenSpent();
    }

    private void LeaveWhenSpent()
    {
        if (_openHits == 0 && !IsAlive() && SceneObject.ActiveSelf)
            ReturnToPool();
    }
}
