/*
 * Shows the cloud at launch, and only for flights at an entity.
 */
namespace Zorlan.Entities;

public class BulletCritical : Projectile
{
    public override void FlyToTarget(MortalEntity owner, AttackCommand attackCommand, MortalEntity target)
    {
        base.FlyToTarget(owner, attackCommand, target);
        BattleUI.SpawnOneShotCloud(target);
    }
}
