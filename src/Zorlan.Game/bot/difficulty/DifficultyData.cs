/// <summary>One step of difficulty.</summary>
/// <param name="ApplyIndex">The lowest difficulty index at which the step applies.</param>
/// <param name="DifficultyFactor">Divides the classic bot's reload time.</param>
/// <param name="MinMaxUnitLevelMod">The range of a random change to each of the bot's card levels.</param>
/// <param name="MinMaxRatingDiff">The range of a random change to the opponent's rating.</param>
public record DifficultyData(int ApplyIndex, float DifficultyFactor, Vector2 MinMaxUnitLevelMod, Vector2 MinMaxRatingDiff);
