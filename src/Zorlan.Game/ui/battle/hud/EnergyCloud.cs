namespace Zorlan.UI;

/// <summary>The energy gained from a kill. It stays where the victim fell.</summary>
public class EnergyCloud : BattleCloud
{
    internal Label energyText = null!;

    public EnergyCloud() => (showTime, idleTime, hideTime) = (0.2f, 0.3f, 0.4f);

    public void Init(MortalEntity owner, float energyGain)
    {
        energyText.Text = "{0}".Format(energyGain.FloorToInt());
        Init(owner);
    }
}
