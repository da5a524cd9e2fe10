namespace Zorlan.Entities;

/// <summary>Changes what its host's attack does. Each kind acts at the moments that it overrides.</summary>
public abstract class AttackModificator : MortalEntityPart
{
    private bool _isAvailable = true;

    public void SetAvailable(bool available) => _isAvailable = available;

    public virtual bool CanUseModificator() => _isAvailable;

    /// <summary>The swing has reached its hit frame.</summary>
    public virtual void StartAttackHit(AttackCommand command, MortalEntity enemy)
    {
    }

    /// <summary>The blow, or its projectile, has reached the main target.</summary>
    public virtual void ApplyMainTargetAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
    }

    /// <summary>Any victim of the host is about to take its damage.</summary>
    public virtual void ApplyAttackHit(AttackCommand command, MortalEntity enemy, Vector3 centre)
    {
    }

    /// <summary>A projectile has landed on a spot.</summary>
    public virtual void ApplyDestinationAttackHit(AttackCommand command, Vector3 centre)
    {
    }
}
