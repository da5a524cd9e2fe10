/*
 * Links several modifiers at once; AddStatsModifier skips an object already linked but rebuilds
 * the stats each time.
 */
namespace Zorlan.Entities;

public class PassiveModifiersListSkill : PassiveEntitySkill
{
    internal MortalEntityStatsModifier[] _modifiers = [];

    public override void ApplyPassiveEffect()
    {
        foreach (var modifier in _modifiers)
            MortalEntity.EntityData.AddStatsModifier(modifier);
    }
}
