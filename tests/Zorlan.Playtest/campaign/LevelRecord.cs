namespace Zorlan.Playtest;

/// <summary>How one level of a campaign went.</summary>
public sealed record LevelRecord(int Level, LevelType Kind, string Scene)
{
    public const string Heading = "level  kind     scene          result     seconds  units  cards  bot  diff  full  new";

    public bool Won { get; set; }

    public float Seconds { get; set; }

    public int MostUnits { get; set; }

    /// <summary>How full the opponent's energy bar was on average, from 0 to 1, while the battle went on.</summary>
    public float BotFullness { get; private set; }

    private int _looks;

    public void LookAtBot(float fullness) => BotFullness += (fullness - BotFullness) / ++_looks;

    /// <summary>The level timer ran out, and the armies fought on until one of them was gone.</summary>
    public bool Overtime { get; set; }

    /// <summary>What the player has had since the last level, and never had before.</summary>
    public List<string> News { get; set; } = [];

    /// <summary>The mean level of the player's hand.</summary>
    public double CardLevel { get; } =
        InventoryManager.PlayerUnitsCopy.Select(InventoryManager.GetUnitCurrentUpgradeLevel).DefaultIfEmpty().Average();

    public double BotCardLevel { get; } = Storages.Get<BotStorage>().Data.LastPredictedCards
        .Select(DifficultyManager.GetBotUnitCurrentUpgradeLevel).DefaultIfEmpty().Average();

    /// <summary>The opponent's difficulty index as the battle began.</summary>
    public int Difficulty { get; } = DifficultyManager.GetCurrentDifficultyIndex();

    public override string ToString() =>
        $"{Level,5}  {Kind,-8} {Scene,-14} {(Won ? "won" : "lost") + (Overtime ? " late" : ""),-9} {Seconds,8:0} {MostUnits,6} "
        + $"{CardLevel,6:0.0} {BotCardLevel,4:0.0} {Difficulty,5} {BotFullness,5:P0}  {string.Join(", ", News)}";
}
