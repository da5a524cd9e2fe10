namespace Zorlan.Content;

/// <summary>The castle of a location in the <see cref="LocationCatalogue"/>, and a row of <see cref="CastleTable"/>.</summary>
/// <param name="Name">Its title, and with <see cref="NameId"/> the key of its text in every language.</param>
/// <param name="BotLevel">The opponent's card level as the castle begins, where it does not follow the player's results.</param>
/// <param name="PartWeights">One for each part of the model, in building order: its share of the bricks.</param>
internal sealed record CastlePlan(LocationType Location, string Name, int Bricks, int BonusCoins, int BotLevel, int[] PartWeights)
{
    public string NameId => $"Castles/{Name}";
}
