/*
 * Name picks the stat and Type the arithmetic. MortalEntityData keeps the linked modifiers and
 * rebuilds from the levelled stats on each change, so nothing has to be undone when one is
 * unlinked. Linking compares by reference: an equal but separate object would stack, and could not
 * unlink the first.
 */
namespace Zorlan.Entities;

/// <summary>One change to a living entity's stats. The same object is linked and later unlinked.</summary>
public class MortalEntityStatsModifier(
    MortalEntityStatsModifier.ModifierParameterType name,
    MortalEntityStatsModifier.ModifierApplyType type,
    float value)
{
    public ModifierParameterType Name = name;
    public ModifierApplyType Type = type;
    public float Value = value;

    public enum ModifierParameterType
    {
        Speed = 0,
        Damage = 1,
        Scale = 2,
        Range = 3,
        AttackSpeed = 4,
        HP = 5,
    }

    public enum ModifierApplyType
    {
        Multiply = 0,
        BaseMultiply = 1,
        BaseMultiplyMinus = 2,
        Additive = 3,
        Override = 4,
    }

    /// <summary>
    /// Works on a copy, so the caller must take the result. MortalEntityData passes its level-1
    /// record as baseStats, and levels therefore do not enlarge the Base kinds.
    /// </summary>
    public MortalEntityStats Apply(in MortalEntityStats baseStats, MortalEntityStats current)
    {
        switch (Name)
        {
            case ModifierParameterType.Speed:
                current.MoveSpeed = ModifyValue(baseStats.MoveSpeed, current.MoveSpeed);
                break;
            case ModifierParameterType.Damage:
                current.AttackPower = ModifyValue(baseStats.AttackPower, current.AttackPower);
                break;
            case ModifierParameterType.Range:
                current.AttackRadius = ModifyValue(baseStats.AttackRadius, current.AttackRadius);
                current.AggroRadius = ModifyValue(baseStats.AggroRadius, current.AggroRadius);
                break;
            case ModifierParameterType.AttackSpeed:
                // AttackInfo is a struct; without the ref, the changes would go to a copy and be
                // lost.
                ref var attack = ref current.AttackInfo;
                attack.AttackTime = ModifyValue(baseStats.AttackInfo.AttackTime, attack.AttackTime);
                // The hit frame changes along with the attack time: a Multiply of 0.5 turns 2
                // seconds and frame 20 into 1 second and frame 10.
                attack.HitFrame = ModifyValue(baseStats.AttackInfo.HitFrame, attack.HitFrame).RoundToInt();
                break;
            case ModifierParameterType.HP:
                current.MaxHitPoints = ModifyValue(baseStats.MaxHitPoints, current.MaxHitPoints);
                break;
            case ModifierParameterType.Scale:
                Debug.LogError("Direct scale modification does't supported");
                break;
        }

        return current;
    }

    /// <summary>
    /// With base 10, current 15 and Value 0.5, the cases give 7.5, 20, 10, 15.5 and 0.5 in order.
    /// Multiply and Override depend on what was applied before them, so the order of linking can
    /// matter.
    /// </summary>
    private float ModifyValue(float baseValue, float current) => Type switch
    {
        ModifierApplyType.Multiply => Value * current,
        ModifierApplyType.BaseMultiply => Value * baseValue + current,
        ModifierApplyType.BaseMultiplyMinus => current - Value * baseValue,
        ModifierApplyType.Additive => Value + current,
        ModifierApplyType.Override => Value,
        _ => current,
    };
}
