namespace Zorlan.Entities;

/// <summary>Something attached to an entity that follows its life: a modificator, a skill, a bone, a tier piece.</summary>
public class MortalEntityPart : Entity
{
    /// <summary>The host. It is set while the host is created, so only a part of a preview model lacks one.</summary>
    protected MortalEntity MortalEntity { get; private set; } = null!;

    public MortalEntity GetMortalEntity() => MortalEntity;

    public virtual void Init(MortalEntity entity) => MortalEntity = entity;

    /// <summary>The host has been taken from its pool.</summary>
    public virtual void OnReset()
    {
    }

    public virtual void OnEntityDied()
    {
    }

    /// <summary>The tier of the host's kind in its army, or none while it has no army.</summary>
    protected int? GetHostTier() => MortalEntity?.ArmyController == null
        ? null
        : TiersManager.GetUnitUpgradeTier(MortalEntity.GetMortalEntityType(), MortalEntity.Army);
}
