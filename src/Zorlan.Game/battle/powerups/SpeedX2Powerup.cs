/*
 * UnitBoostPowerup decides when Boost runs and on which units; this class supplies the trail
 * settings and two modifiers, read from the current level's parameters at each call.
 */
using static Zorlan.Entities.MortalEntityStatsModifier;

namespace Zorlan.Powerups;

/// <summary>New units move and attack faster.</summary>
public class SpeedX2Powerup : UnitBoostPowerup<SpeedX2PowerupTowerParticles, SpeedX2PowerupParticles>
{
    public CharmConfig.SpeedX2PowerupParameters Settings { get; } = Charms.SpeedX2PowerupSettings;
    public override CharmConfig.BasePowerupParameters BaseParameters => Settings;

    protected override ArmyDrawSettings DrawSettings => Settings.GetParameters().DrawSettings;

    protected override void Boost(MortalEntityData unit)
    {
        var boost = Settings.GetParameters();
        // This share is taken off the attack time, so 0.25 turns 2 seconds into 1.5.
        unit.AddStatsModifier(new(ModifierParameterType.AttackSpeed, ModifierApplyType.BaseMultiplyMinus, boost.AttackSpeed));
        unit.AddStatsModifier(new(ModifierParameterType.Speed, ModifierApplyType.BaseMultiply, boost.MoveSpeed));
    }
}
