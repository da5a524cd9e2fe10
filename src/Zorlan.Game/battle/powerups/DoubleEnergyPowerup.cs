/*
 * Enabling hands DrawEnergyManager the Energy number of the current level type as the army's
 * multiplier. Disabling hands it 1, so the manager holds the effect between the two calls.
 */
namespace Zorlan.Powerups;

/// <summary>Scales the army's maximum and start energy.</summary>
public class DoubleEnergyPowerup : BasePowerup
{
    public override CharmConfig.BasePowerupParameters BaseParameters => Charms.DoubleEnergyPowerupSettings;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlayParticlesOnTowers<DoubleEnergyPowerupTowerParticles>();
        DrawEnergyManager.SetMultiplier(_armyType, Charms.DoubleEnergyPowerupSettings.GetParameters().Energy);
    }

    protected override void OnDisabled() => DrawEnergyManager.SetMultiplier(_armyType, 1);
}
