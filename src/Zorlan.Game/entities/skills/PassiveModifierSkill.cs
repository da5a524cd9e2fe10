/*
 * Links one authored modifier to its host's stats; the parameter name in the key tells such skills
 * apart.
 */
namespace Zorlan.Entities;

public class PassiveModifierSkill : PassiveEntitySkill
{
    internal MortalEntityStatsModifier _modifier = null!;

    public override string GetSkillType() => base.GetSkillType() + _modifier.Name;

    public override void ApplyPassiveEffect() => MortalEntity.EntityData.AddStatsModifier(_modifier);
}
