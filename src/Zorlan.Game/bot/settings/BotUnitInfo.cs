/// <summary>A kind's class, and how far from the player's ground the smart bot draws it.</summary>
public record BotUnitInfo(MortalEntityType Type, BotUnitClass Class, float DesiredSpawnDistance = 1);
