using static LocationType;

namespace Zorlan.Content;

/// <summary>
/// The castles in building order, one for each location. The first takes two battles and the others eight to twelve: a win
/// brings about 250 bricks at first, and more once the towers have grown.
/// </summary>
internal static class CastleTable
{
    /// <summary>After the last castle the list starts again from this one.</summary>
    private const int FirstRepeated = 5;

    /// <summary>
    /// Every cost divides evenly by its castle's weights, so that the parts' costs add up. The weights decide which parts bring
    /// the units and avatars (see <see cref="UnlockTable"/>): those nearest a third and two thirds of the way.
    /// </summary>
    public static readonly CastlePlan[] Plans =
    [
        new(Forest,    "Mossgate",     Bricks: 280,   BonusCoins: 1_000,   BotLevel: 1,  PartWeights: [1, 1, 1, 1]),
        new(Desert,    "Sunspire",     Bricks: 2_000, BonusCoins: 1_500,   BotLevel: 2,  PartWeights: [1, 2, 2, 2, 3]),
        new(Snow,      "Rimehold",     Bricks: 2_600, BonusCoins: 2_500,   BotLevel: 4,  PartWeights: [1, 2, 2, 2, 3]),
        new(Swamp,     "Mirewatch",    Bricks: 2_640, BonusCoins: 4_000,   BotLevel: 6,  PartWeights: [1, 1, 2, 1, 1]),
        new(Volcano,   "Cinderfang",   Bricks: 3_300, BonusCoins: 6_000,   BotLevel: 8,  PartWeights: [3, 3, 4, 4, 3, 3]),
        new(Beach,     "Shellhaven",   Bricks: 3_600, BonusCoins: 9_000,   BotLevel: 10, PartWeights: [3, 3, 4, 4, 3, 3]),
        new(Autumn,    "Amberleaf",    Bricks: 3_888, BonusCoins: 13_000,  BotLevel: 12, PartWeights: [1, 1, 1, 1, 1, 1]),
        new(Jungle,    "Vinecrown",    Bricks: 3_984, BonusCoins: 19_000,  BotLevel: 14, PartWeights: [1, 1, 1, 1, 1, 1]),
        new(Canyon,    "Echorock",     Bricks: 4_032, BonusCoins: 27_000,  BotLevel: 16, PartWeights: [2, 2, 2, 2, 2, 3, 3]),
        new(Graveyard, "Gloomtoll",    Bricks: 4_096, BonusCoins: 38_000,  BotLevel: 18, PartWeights: [2, 2, 2, 2, 2, 3, 3]),
        new(Blossom,   "Petalcourt",   Bricks: 4_160, BonusCoins: 54_000,  BotLevel: 20, PartWeights: [2, 2, 2, 2, 2, 3, 3]),
        new(Crystal,   "Glimmerpeak",  Bricks: 4_224, BonusCoins: 75_000,  BotLevel: 22, PartWeights: [2, 2, 2, 2, 2, 3, 3]),
        new(Ruins,     "Elderarch",    Bricks: 4_288, BonusCoins: 100_000, BotLevel: 24, PartWeights: [1, 1, 1, 1, 1, 1, 1, 1]),
        new(Candy,     "Toffeetop",    Bricks: 4_352, BonusCoins: 140_000, BotLevel: 26, PartWeights: [1, 1, 1, 1, 1, 1, 1, 1]),
        new(Farm,      "Barleymill",   Bricks: 4_480, BonusCoins: 200_000, BotLevel: 28, PartWeights: [1, 1, 1, 1, 1, 1, 1, 1]),
    ];

    /// <summary>The plan of the castle with that index, counting on through the repeats.</summary>
    public static CastlePlan PlanOf(int castle) => Plans[castle < Plans.Length
        ? castle
        : FirstRepeated + (castle - Plans.Length) % (Plans.Length - FirstRepeated)];

    public static CastlesConfig Build() => new()
    {
        UseCastleDefence = true,
        TutorialCastleDatas = [.. Plans[..FirstRepeated].Select(Castle)],
        LoopCastleDatas = [.. Plans[FirstRepeated..].Select(Castle)],
    };

    private static CastleData Castle(CastlePlan plan) => new()
    {
        LocationData = new() { LocationType = plan.Location },
        Castle = new Template<BuildHub>(() => CastleHubs.Build(plan)),
        BricksCost = plan.Bricks,
        BonusLevelCoinsReward = plan.BonusCoins,
        BotCardDatas = [.. UnlockTable.Cards.Select(unit => BotCard(unit, plan.BotLevel))],
        ProgressionRiseFactor = 1,
    };

    private static CastleCardProgressionData BotCard(MortalEntityType unit, int level) =>
        new(unit, level, MinMaxLevel: new Vector2(Math.Max(level - 1, 1), level + 1));
}
