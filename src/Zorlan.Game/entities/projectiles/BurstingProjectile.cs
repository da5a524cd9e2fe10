namespace Zorlan.Entities;

/// <summary>A projectile that leaves an effect where it arrives.</summary>
public abstract class BurstingProjectile<TEffect>(int startCount) : Projectile(startCount) where TEffect : ParticlePoolable
{
    protected override void HitTarget()
    {
        base.HitTarget();
        ParticlePoolable.PlayAt<TEffect>(Position);
    }
}
