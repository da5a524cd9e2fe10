namespace Zorlan.Entities;

/// <summary>The projectile of a spell: it flies to the very point of the cast, and does something there.</summary>
public abstract class SpellProjectile(int startCount) : Projectile(startCount)
{
    protected abstract void Land(Vector3 point);

    protected override Vector3 GetTargetPosition() => TargetPosition;

    protected override void HitTarget()
    {
        base.HitTarget();
        Land(TargetPosition);
    }
}
