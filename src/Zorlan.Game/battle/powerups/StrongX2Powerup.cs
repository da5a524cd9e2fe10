/*
 * UnitBoostPowerup handles the events and calls Boost for each target unit; this class supplies
 * the trail settings and the two modifiers, read from the current level's parameters each time.
 */
using static Zorlan.Entities.MortalEntityStatsModifier;

namespace Zorlan.Powerups;

/// <summary>New units have more hit points and deal more damage.</summary>
public class StrongX2Powerup : UnitBoostPowerup<StrongX2PowerupTowerParticles, StrongX2PowerupParticles>
{
    public CharmConfig.StrongX2PowerupParameters Settings { get; } = Charms.StrongX2PowerupSettings;
    public override CharmConfig.BasePowerupParameters BaseParameters => Settings;

    protected override ArmyDrawSettings DrawSettings => Settings.GetParameters().DrawSettings;

    protected override void Boost(MortalEntityData unit)
    {
        var boost = Settings.GetParameters();
        // The share is added to the base, so 0.5 turns 100 hit points into 150.
        unit.AddStatsModifier(new(ModifierParameterType.HP, ModifierApplyType.BaseMultiply, boost.Health));
        unit.AddStatsModifier(new(ModifierParameterType.Damage, ModifierApplyType.BaseMultiply, boost.Damage));
    }
}
