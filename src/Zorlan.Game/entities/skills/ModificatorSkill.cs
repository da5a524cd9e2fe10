namespace Zorlan.Entities;

/// <summary>Keeps an attack modificator switched off below the skill's tier.</summary>
public class ModificatorSkill : PassiveEntitySkill
{
    internal AttackModificator _modificator = null!;

    public override string GetSkillType() => base.GetSkillType() + _modificator.GetType().FullName;

    public override void UpdateSkill() => _modificator.SetAvailable(CanUseSkill());
}
