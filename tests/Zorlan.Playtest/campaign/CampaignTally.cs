namespace Zorlan.Playtest;

/// <summary>
/// What the levels of a whole campaign add up to. Each sitting's copy of the game shares its collections with the original,
/// so it keeps everything in collections: what a sitting adds stays even when the sitting fails.
/// </summary>
public sealed class CampaignTally
{
    /// <summary>Tutorial levels come before these, and bonus, journey and revenge levels play by other rules.</summary>
    private const int FirstCountedLevel = 3;

    private const string Counted = "counted", Won = "won", Overtimes = "overtimes", LastLevel = "last level";
    private const string Losing = "losing", LongestLosing = "longest losing";

    private readonly Dictionary<string, int> _count = [];
    private readonly List<float> _seconds = [];
    private readonly List<int> _levelsWithNews = [];
    private readonly HashSet<string> _owned = [];
    private readonly HashSet<string> _tutorialsBegun = [];
    private readonly HashSet<string> _tutorialsEnded = [];

    /// <summary>Listens for the tutorials of the running copy of the game.</summary>
    public void Follow()
    {
        GameEvents.OnTutorialStarted += tutorial => _tutorialsBegun.Add(tutorial.GetType().Name);
        GameEvents.OnTutorialFinished += tutorial => _tutorialsEnded.Add(tutorial.GetType().Name);
    }

    /// <summary>Counts a finished level, and gives what the player has had since the last level and never had before.</summary>
    public List<string> Add(LevelRecord level)
    {
        _count[LastLevel] = level.Level;
        if (level.Kind == LevelType.Default && level.Level >= FirstCountedLevel)
        {
            Increase(Counted, true);
            Increase(Won, level.Won);
            Increase(Overtimes, level.Overtime);
            _count[Losing] = level.Won ? 0 : Get(Losing) + 1;
            _count[LongestLosing] = Math.Max(Get(LongestLosing), Get(Losing));
            _seconds.Add(level.Seconds);
        }

        var news = Owned().Where(_owned.Add).ToList();
        if (news.Count > 0)
            _levelsWithNews.Add(level.Level);
        return news;
    }

    public IEnumerable<string> Summary()
    {
        var seconds = _seconds.Order().ToList();
        var median = seconds.Count == 0 ? 0 : (seconds[(seconds.Count - 1) / 2] + seconds[seconds.Count / 2]) / 2;
        yield return $"from level {FirstCountedLevel}: won {Get(Won)} of {Get(Counted)} default levels ({Share(Won)}), "
            + $"median {median:0} s, overtime {Share(Overtimes)}, at most {Get(LongestLosing)} lost in a row";

        var (from, gap) = LongestWait();
        yield return $"longest wait for something new: {gap} levels, after level {from}";
        yield return $"owned: {Owned("unit")} units, {Owned("spell")} spells, {Owned("location")} locations";

        var unfinished = _tutorialsBegun.Except(_tutorialsEnded).Order().ToList();
        yield return $"tutorials: {_tutorialsEnded.Count} ended, unfinished: "
            + (unfinished.Count == 0 ? "none" : string.Join(", ", unfinished));
    }

    private void Increase(string counter, bool really) => _count[counter] = Get(counter) + (really ? 1 : 0);

    private int Get(string counter) => _count.GetValueOrDefault(counter);

    private string Share(string counter) => Get(Counted) == 0 ? "-" : $"{100.0 * Get(counter) / Get(Counted):0} %";

    private string Owned(string kind) =>
        $"{_owned.Count(thing => thing.StartsWith(kind + ' ', StringComparison.Ordinal))} of {Get(kind)}";

    /// <summary>The most levels from one that brought something new to the next that did, or to the last level played.</summary>
    private (int From, int Gap) LongestWait()
    {
        var (from, gap) = (0, 0);
        int? last = null;
        foreach (var level in _levelsWithNews.Append(Get(LastLevel)))
        {
            if (last is { } previous && level - previous > gap)
                (from, gap) = (previous, level - previous);
            last = level;
        }

        return (from, gap);
    }

    /// <summary>Every unit, spell, location, league and tier that the player has now; counts the kinds there are.</summary>
    private IEnumerable<string> Owned()
    {
        var units = InventoryManager.AllUnits;
        var spells = Configs.Get<MetaConfig>().SpellUnlockDatas.Select(spell => spell.EntityType).ToList();
        var castles = Configs.Get<CastlesConfig>();
        _count["unit"] = units.Count;
        _count["spell"] = spells.Count;
        _count["location"] = castles.TutorialCastleDatas.Concat(castles.LoopCastleDatas)
            .DistinctBy(data => data.LocationData.LocationType).Count();

        return units.Where(InventoryManager.IsUnitAvailable).Select(unit => $"unit {unit}")
            .Concat(spells.Where(SpellsManager.IsSpellAvailable).Select(spell => $"spell {spell}"))
            .Concat(Storages.Get<CastlesStorage>().Data.CastleSaves.Select(castle => $"location {castle.LocationType}"))
            .Append($"castle {CastlesManager.GetCurrentCastleIndex()}")
            .Append($"league {LeaderboardManager.GetUserLeagueIndex()}")
            .Append($"tier {TiersManager.GetCurrentTier()}");
    }
}
