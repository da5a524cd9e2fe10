namespace Zorlan.Content;

/// <summary>The castles in building order, one for each location of the <see cref="LocationCatalogue"/>.</summary>
internal static class CastleTable
{
    /// <summary>After the last castle the list starts again from this one.</summary>
    private const int FirstRepeated = 5;

    public static readonly CastlePlan[] Plans = [.. LocationCatalogue.Entries.Select(entry => entry.Plan)];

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
        Castle = new Template<BuildHub>(() => CastleHubs.Build(plan)) { Name = $"{plan.Location}Castle" },
        BricksCost = plan.Bricks,
        BonusLevelCoinsReward = plan.BonusCoins,
        BotCardDatas = [.. UnlockTable.Cards.Select(unit => BotCard(unit, plan.BotLevel))],
        ProgressionRiseFactor = 1,
    };

    private static CastleCardProgressionData BotCard(MortalEntityType unit, int level) =>
        new(unit, level, MinMaxLevel: new Vector2(Math.Max(level - 1, 1), level + 1));
}
