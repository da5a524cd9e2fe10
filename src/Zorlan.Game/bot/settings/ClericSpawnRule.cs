/// <summary>When the smart bot draws a cleric.</summary>
public record ClericSpawnRule(
    int MaxOnLevelCount = 2,
    int MinPlayerUnitsCount = 5,
    int MaxPlayerEnergyByUnitUsed = 10,
    int MinEnergyForSpawnIfClericMoreThenOne = 80);
