namespace Zorlan.Entities;

/// <summary>Now and then makes a shot critical. It must come before the <see cref="ProjectileAttack"/> that it links.</summary>
public class CriticalChance : AttackModificator
{
    internal float _criticalFactor = 2;
    internal float _chance = 0.1f;
    internal List<MortalEntityType> _exceptionTypes = [];
    internal ProjectileAttack _projectileAttack = null!;
    internal Type? _criticalProjectile;

    public override void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
        _projectileAttack.SetDefaultProjectile();
        if (enemy.IsAnyOf(_exceptionTypes) || Dice.Shared.Next() >= _chance)
            return;

        command.SetDamageFactor(_criticalFactor);
        _projectileAttack.SetCustomProjectile(_criticalProjectile);
    }
}
