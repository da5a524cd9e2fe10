namespace Zorlan.Entities;

/// <summary>A skill that takes effect at the start of every life in which it is usable.</summary>
public abstract class PassiveEntitySkill : EntitySkill
{
    public virtual void ApplyPassiveEffect()
    {
    }
}
