/// <summary>When the smart bot draws a bread.</summary>
public record BreadSpawnRule(int MaxOnLevelCount = 1, int MinEnergyForSpawn = 100);
