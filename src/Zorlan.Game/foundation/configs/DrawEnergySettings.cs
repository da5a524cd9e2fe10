public sealed class DrawEnergySettings
{
    public EnergyData[] EnergyDatas = [];

    /// <summary>Shared by every army that has no record of its own.</summary>
    public EnergyData DefaultEnergyData = new();

    public EnergyData GetEnergyData(ArmyType armyType)
    {
        foreach (EnergyData data in EnergyDatas)
        {
            if (data.ArmyType == armyType)
                return data;
        }

        return DefaultEnergyData;
    }
}
