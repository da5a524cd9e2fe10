/*
 * Deals each periodic tick as its base does, then plays a connected burn particle on the victim.
 */
namespace Zorlan.Entities;

public class BurnPeriodicDamage : AttackPeriodicDamage
{
    protected override void HitEnemy(MortalEntity entity, AttackCommand command)
    {
        base.HitEnemy(entity, command);
        entity.PlayParticles<BurnParticle>(MortalEntity.ChestOffset, connect: true);
    }
}
