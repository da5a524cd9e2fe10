/*
 * Takes a projectile from its pool on the hit frame, places it at its start point and sends it off
 * with the attack command. Another modificator can swap the projectile's class, but must do so
 * before StartAttackHit runs here. The swap lasts until SetDefaultProjectile clears it, which
 * disabling the part also does.
 */
namespace Zorlan.Entities;

/// <summary>Fires a projectile in place of the blow. The projectile delivers the hit when it arrives.</summary>
public class ProjectileAttack : AttackModificator
{
    /// <summary>The class of the projectile, which names its pool.</summary>
    public Type ProjectileReference = null!;

    internal DestinationType _destinationType;

    /// <summary>
    /// Null when the host has no such child; shots then start one unit above its visual position.
    /// </summary>
    private ProjectilePosition? _projectilePosition;
    private Type? _customReference;

    public enum DestinationType
    {
        LockTarget = 0,
        TargetPosition = 1,
    }

    public void SetCustomProjectile(Type? projectile) => _customReference = projectile;

    public void SetDefaultProjectile() => _customReference = null;

    public override void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
        var projectile = (Projectile)Services.Pools.TakeElement(_customReference ?? ProjectileReference);
        projectile.SceneObject.Position = _projectilePosition?.Position ?? MortalEntity.GetVisualPosition() + Vector3.Up;

        // TargetPosition passes a point snapped earlier for the sender, while LockTarget passes
        // the entity itself.
        if (_destinationType == DestinationType.TargetPosition)
            projectile.FlyToTarget(MortalEntity, command, enemy.GetSnapPosition(command.Sender, clear: true));
        else
            projectile.FlyToTarget(MortalEntity, command, enemy);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _projectilePosition = GetInChildren<ProjectilePosition>();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetDefaultProjectile();
    }
}
