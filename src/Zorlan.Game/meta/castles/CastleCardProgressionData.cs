/// <summary>The level that the bot's card of one unit works towards in a castle.</summary>
public readonly record struct CastleCardProgressionData(MortalEntityType UnitType, int TargetLevel, Vector2 MinMaxLevel);
