/*
 * Raises the health bar by 0.7 units and plays its attack particles once an attack is completed.
 */
namespace Zorlan.Entities;

public class RangeBot : RangedUnit
{
    internal ParticleEmitter _attackParticle = null!;

    public override Vector3 GetHealthBarPosition() => base.GetHealthBarPosition() + new Vector3(0, 0.7f, 0);

    protected override void OnAttackCompleted()
    {
        base.OnAttackCompleted();
        _attackParticle.Play();
    }
}
