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
        DifficultyDatas =
        [
            new(ApplyIndex: 0, DifficultyFactor: 0.8f, MinMaxUnitLevelMod: new(-2, 0), MinMaxRatingDiff: new(-40, -10)),
            new(ApplyIndex: 4, DifficultyFactor: 0.9f, MinMaxUnitLevelMod: new(-1.5f, 0), MinMaxRatingDiff: new(-25, 5)),
            new(ApplyIndex: 9, DifficultyFactor: 1, MinMaxUnitLevelMod: new(-1.2f, 1.2f), MinMaxRatingDiff: new(-10, 15)),
            new(ApplyIndex: 14, DifficultyFactor: 1.15f, MinMaxUnitLevelMod: new(0, 1.5f), MinMaxRatingDiff: new(5, 30)),
            new(ApplyIndex: 18, DifficultyFactor: 1.3f, MinMaxUnitLevelMod: new(0, 2.5f), MinMaxRatingDiff: new(20, 50)),
        ],
        StatsMultipliers = [1],
        UseBrickLoseLogic = true,

        // About a third of a win's bricks, so that a run of defeats late in a castle still brings its next unit nearer.
        BricksLosePerDefeat = new(100, 150),
    };
}
