/*
 * Stuns under the base's cool-down, and plays a connected frost particle on each stunned victim.
 */
namespace Zorlan.Entities;

public class FrostAttack : StunAttack
{
    protected override void StunUnit(MortalEntity entity)
    {
        base.StunUnit(entity);
        entity.PlayParticles<FrostParticle>(Vector3.Zero, connect: true);
    }
}
