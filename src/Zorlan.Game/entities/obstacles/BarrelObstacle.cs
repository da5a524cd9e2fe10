/*
 * Plays its destruction effect where it stands, then dies as usual.
 */
namespace Zorlan.Entities;

public class BarrelObstacle : ObstacleBuilding
{
    public override void Die()
    {
        ParticlePoolable.PlayAt<BarellDestructParticles>(Position);
        base.Die();
    }
}
