namespace Zorlan.Entities;

/// <summary>Gives its army as much draw energy as its attack power, beyond the maximum if need be.</summary>
public class EnergyBottleSpell : SpellEntity
{
    public override void ApplySpell(Vector3 position) => CastProjectile(position);

    public override void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
        DrawEnergyManager.AddEnergy(Army, GetDamage(), true);
        base.ApplyDestinationAttackHit(command, centre);
    }
}
