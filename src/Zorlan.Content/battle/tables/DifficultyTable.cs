namespace Zorlan.Content;

/// <summary>Five steps of difficulty, one for each of the smart bot's levels of play.</summary>
internal static class DifficultyTable
{
    public static DifficultyConfig Build() => new()
    {
        UseAdaptiveDifficulty = true,
        UseSmartBotLogic = true,
        UseBotProgression = true,
        UseRealUpgrades = true,
        StartIndex = 2,
        IndexIncreasePerWin = 1,
        IndexDecreasePerLose = 4,
        IndexDecreasePerUpgrade = 1,
        MaxIndex = 20,
        // The index follows the bot's effectiveness. The first step is only for the start and, while the bot is still easy,
        // for the battle after a defeat; one win moves the bot on. Its cards take the levels of the player's own, moved by
        // these ranges: a little below them for a beginner, above them for a player on a run of wins.
        DifficultyDatas =
        [
            new(ApplyIndex: 0, DifficultyFactor: 0.8f, MinMaxUnitLevelMod: new(-2, 0), MinMaxRatingDiff: new(-40, -10)),
            new(ApplyIndex: 1, DifficultyFactor: 0.9f, MinMaxUnitLevelMod: new(-1.5f, 1.5f), MinMaxRatingDiff: new(-25, 5)),
            new(ApplyIndex: 4, DifficultyFactor: 1, MinMaxUnitLevelMod: new(0, 2), MinMaxRatingDiff: new(-10, 15)),
            new(ApplyIndex: 9, DifficultyFactor: 1.15f, MinMaxUnitLevelMod: new(0.5f, 2.5f), MinMaxRatingDiff: new(5, 30)),
            new(ApplyIndex: 14, DifficultyFactor: 1.3f, MinMaxUnitLevelMod: new(1, 3), MinMaxRatingDiff: new(20, 50)),
        ],
        StatsMultipliers = [1],
        UseBrickLoseLogic = true,

        // About a third of a win's bricks, so that a run of defeats late in a castle still brings its next unit nearer.
        BricksLosePerDefeat = new(100, 150),
    };
}
