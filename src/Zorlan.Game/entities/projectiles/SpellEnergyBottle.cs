/*
 * Plays the bottle's effect at the point of the cast.
 */
namespace Zorlan.Entities;

public class SpellEnergyBottle() : SpellProjectile(startCount: 1)
{
    protected override void Land(Vector3 point) => ParticlePoolable.PlayAt<SpellEnergyBottleParticle>(point);
}
