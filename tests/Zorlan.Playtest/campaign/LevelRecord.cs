namespace Zorlan.Playtest;

/// <summary>How one level of a campaign went.</summary>
public sealed record LevelRecord(int Level, LevelType Kind, string Scene)
{
    public const string Heading = "level  kind     scene          result  seconds  units  cards  bot";

    public bool Won { get; set; }

    public float Seconds { get; set; }

    public int MostUnits { get; set; }

    /// <summary>The mean level of the player's hand.</summary>
    public double CardLevel { get; } =
        InventoryManager.PlayerUnitsCopy.Select(InventoryManager.GetUnitCurrentUpgradeLevel).DefaultIfEmpty().Average();

    public double BotCardLevel { get; } = Storages.Get<BotStorage>().Data.LastPredictedCards
        .Select(DifficultyManager.GetBotUnitCurrentUpgradeLevel).DefaultIfEmpty().Average();

    public override string ToString() =>
        $"{Level,5}  {Kind,-8} {Scene,-14} {(Won ? "won" : "lost"),-6} {Seconds,8:0} {MostUnits,6} "
        + $"{CardLevel,6:0.0} {BotCardLevel,4:0.0}";
}
