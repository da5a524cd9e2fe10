namespace Zorlan.Entities;

/// <summary>Every hit on a character keeps hurting it for a while. The ticks of several hits run side by side.</summary>
public class AttackPeriodicDamage : AttackModificator
{
    public int Cycles = 3;
    public float Delay = 0.5f;
    public float Damage = 10;

    public override void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
        if (enemy is Character)
            StartRoutine(DealTicks(enemy));
    }

    protected virtual void HitEnemy(MortalEntity entity, AttackCommand command) => entity.Hit(command);

    private IEnumerator<Wait> DealTicks(MortalEntity enemy)
    {
        for (var tick = 0; tick < Cycles; tick++)
        {
            yield return Wait.Seconds(Delay);
            if (!enemy.IsAlive())
                yield break;

            HitEnemy(enemy, new AttackCommand(MortalEntity, Damage / MortalEntity.GetDamage()));
        }
    }
}
