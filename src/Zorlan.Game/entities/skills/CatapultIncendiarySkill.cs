namespace Zorlan.Entities;

/// <summary>Swaps the host's projectile for the rest of its life.</summary>
public class CatapultIncendiarySkill : PassiveEntitySkill
{
    internal ProjectileAttack _projectileAttack = null!;
    internal Type _incendiaryProjectile = null!;

    public override void ApplyPassiveEffect() => _projectileAttack.SetCustomProjectile(_incendiaryProjectile);
}
