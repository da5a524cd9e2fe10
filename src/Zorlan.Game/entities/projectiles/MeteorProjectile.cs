namespace Zorlan.Entities;

/// <summary>Drags a pooled trail along, which lives on after the impact.</summary>
public class MeteorProjectile() : SpellProjectile(startCount: 2)
{
    private SpellFireballTrailParticle _trailParticle = null!;

    protected override void ApplySkin() => _trailParticle = ParticlePoolable.PlayAt<SpellFireballTrailParticle>(Position);

    protected override void FlyPositionUpdated(Vector3 position) => _trailParticle.SceneObject.Position = position;

    protected override void Land(Vector3 point) => ParticlePoolable.PlayAt<SpellFireBallParticle>(point);
}
