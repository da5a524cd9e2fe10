namespace Zorlan.Entities;

/// <summary>A skill that a character uses in place of an attack when its energy is full.</summary>
public abstract class ActiveEntitySkill : EntitySkill
{
    /// <summary>Seconds from the start of the special attack to its effect.</summary>
    protected abstract float WindUp { get; }

    public virtual void UseSkill(AttackCommand command, MortalEntity target)
    {
        ((Character)MortalEntity).SetAttackAnimatorTrigger(isSpecial: true);
        MortalEntity.TweenDelay(WindUp).OnComplete(() => Strike(target));
    }

    protected abstract void Strike(MortalEntity target);
}
