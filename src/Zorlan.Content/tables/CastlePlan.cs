namespace Zorlan.Content;

/// <summary>One row of <see cref="CastleTable"/>.</summary>
/// <param name="BotLevel">The opponent's card level as the castle begins, where it does not follow the player's results.</param>
/// <param name="PartWeights">One for each part of the model, in building order: its share of the bricks.</param>
internal sealed record CastlePlan(LocationType Location, string Name, int Bricks, int BonusCoins, int BotLevel, int[] PartWeights)
{
    public string NameId => $"Castles/{Name}";
}
