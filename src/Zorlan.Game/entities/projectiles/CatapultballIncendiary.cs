namespace Zorlan.Entities;

/// <summary>Sets the ground on fire where it lands.</summary>
public class CatapultballIncendiary() : Projectile(startCount: 3)
{
    private const float FireHeight = 0.1f;

    protected override void HitTarget()
    {
        base.HitTarget();
        ParticlePoolable.PlayAt<CatapultBallIncendiaryParticle>(Position.WithY(FireHeight)).Init(Owner);
    }
}
