/*
 * Strike swaps in the volley's projectile, shoots, and restores the default, so later attacks are
 * unaffected.
 */
namespace Zorlan.Entities;

/// <summary>A volley: one arrow at each of the best near targets.</summary>
public class ArcherMultiarrowSkill : ActiveEntitySkill
{
    internal int _targetsCount;
    internal float _attackDelay = 0.5f;
    internal float _damageFactor = 1;
    internal ProjectileAttack _projectileAttack = null!;
    internal Type _multiarrowProjectile = null!;

    protected override float WindUp => _attackDelay;

    protected override void Strike(MortalEntity target)
    {
        _projectileAttack.SetCustomProjectile(_multiarrowProjectile);
        // Read after the wind-up; the target passed in is not used.
        var targets = MortalEntity.NearTargets;
        // With 5 wanted and 3 near, 3 arrows fly.
        for (var i = 0; i < Math.Min(_targetsCount, targets.Count); i++)
            MortalEntity.StartAttackHit(new AttackCommand(MortalEntity, _damageFactor), targets[i]);
        _projectileAttack.SetDefaultProjectile();
    }
}
