/// <summary>The size and income of one army's energy pool. During a battle the record also holds the pool itself.</summary>
public class EnergyData
{
    public ArmyType ArmyType;
    public float MaxEnergyLevel;
    public float StartEnergyLevel;
    public float EnergyRegenSpeed;
    public float RewardEnergyMultiplier;

    /// <summary>The killer's share of a kill reward; the rest goes to its opponent.</summary>
    public float EnergySplit = 1;

    public float CurrentEnergy { get; set; }
    public float OverflowEnergy { get; set; }
}
