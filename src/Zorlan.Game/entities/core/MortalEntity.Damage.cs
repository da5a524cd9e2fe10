namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    /// <summary>Raised for every accepted hit, with the point that was struck.</summary>
    public event Action<Vector3, AttackCommand>? OnHited;

    /// <summary>Raised for every accepted hit, with the point that was struck and the sender.</summary>
    public event Action<Vector3, MortalEntity>? OnHitedBy;

    /// <summary>Raised with victim and killer when a hit kills. Other deaths do not raise it.</summary>
    public event Action<MortalEntity, MortalEntity>? OnKilledByEntity;

    public float GetDamage() => EntityData.AttackPower;

    public float GetDamageBase() => EntityData.BaseAttackPower;

    public float GetDamageBaseModified() => EntityData.BaseModifiedAttackPower;

    public float GetDamageMultiplier(MortalEntityType targetType) => EntityData.CurrentStats.GetDamageModifier(targetType);

    /// <summary>Takes a blow. An army cannot hurt itself, but it can heal itself with negative damage.</summary>
    public virtual void Hit(AttackCommand command)
    {
        var damage = command.GetDamage(this);
        if (IsSameArmy(command.Sender) && damage >= 0)
            return;

        var wasAlive = IsAlive();
        Hit(damage);
        if (!command.HideDamageFeedback)
            HitFeedback();

        var point = GetClosestPoint(command.Sender.Position);
        OnHited?.Invoke(point, command);
        OnHitedBy?.Invoke(point, command.Sender);
        GameEvents.OnMortalEntityDamageReceived.Invoke(this, damage);

        if (wasAlive && !IsAlive())
            OnKilledBy(command);
    }

    /// <summary>Loses hit points without a sender: no feedback, and nobody is credited with a kill.</summary>
    public virtual void Hit(float damage)
    {
        if (!IsAlive())
            return;

        EntityData.CurrentHitPoints -= damage;
        if (damage < 0)
            PlayParticles<HealParticle>(ChestOffset, connect: true, standaloneParticle: true);

        if (EntityData.CurrentHitPoints <= 0)
            Die();
        else
            AddEnergyByHit(damage);

        EntityData.CurrentHitPoints = EntityData.CurrentHitPoints.Clamp(0, EntityData.MaxHitPoints);
    }

    protected virtual void OnKilledBy(AttackCommand command)
    {
        GameEvents.OnMortalEntityKilled.Invoke(this, command.Sender);
        OnKilledByEntity?.Invoke(this, command.Sender);

        if (Army == ArmyType.Player)
            GameEvents.OnPlayerEntityKilled.Invoke(this, command.Sender);
        else if (Army == ArmyType.Enemy)
            GameEvents.OnEnemyEntityKilled.Invoke(this, command.Sender);
    }
}
