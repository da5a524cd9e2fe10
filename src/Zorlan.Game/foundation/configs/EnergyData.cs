/// <summary>An army's draw-energy tunables and, during a battle, its energy.</summary>
public sealed class EnergyData
{
    public ArmyType ArmyType;
    public float MaxEnergyLevel;
    public float StartEnergyLevel;
    public float EnergyRegenSpeed;
    public float RewardEnergyMultiplier;

    /// <summary>The share of a kill's reward that goes to the killer's army; the rest goes to its opponent.</summary>
    public float EnergySplit = 1;

    public float CurrentEnergy { get; set; }
    public float OverflowEnergy { get; set; }
}
