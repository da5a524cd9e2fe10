namespace Zorlan.Entities;

/// <summary>Also hits the host's other near targets in a beam straight ahead.</summary>
public class LineAttack : AttackModificator
{
    public float BeamRadius = 1;
    public float SplashDamageFactor = 0.7f;

    /// <summary>Strikes the main target at once, on top of the host's own blow or projectile.</summary>
    public bool HitMainTarget = true;

    public override void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
        var host = MortalEntity;
        var origin = host.Position;
        if (HitMainTarget)
            host.ApplyMainTargetAttackHit(command, enemy, origin);

        foreach (var target in host.NearTargets)
        {
            if (target == enemy || !IsInBeam(target.GetClosestPoint(origin) - origin))
                continue;

            command.SetDamageFactor(SplashDamageFactor);
            host.ApplyAttackHit(command, target, origin);
        }
    }

    private bool IsInBeam(Vector3 offset) =>
        Vector3.Dot(offset, MortalEntity.SceneObject.Forward) > 0
        && offset.Length() < MortalEntity.EntityData.CurrentStats.AttackRadius
        && Math.Abs(Vector3.Dot(offset, MortalEntity.SceneObject.Right)) < BeamRadius;
}
