/// <summary>
/// Finds an army's energy record; armies without an entry share one default.
/// </summary>
public class DrawEnergySettings
{
    public EnergyData[] EnergyDatas = [];
    public EnergyData DefaultEnergyData = new();

    public EnergyData GetEnergyData(ArmyType armyType) =>
        Array.Find(EnergyDatas, data => data.ArmyType == armyType) ?? DefaultEnergyData;
}
