/*
 * Plays acid particles on an entity after DamageZone has handled the hit.
 */
namespace Zorlan.Entities;

public class AcidDamageZone : DamageZone
{
    protected override void HitEntity(MortalEntity entity)
    {
        base.HitEntity(entity);
        entity.PlayAcidParticles();
    }
}
