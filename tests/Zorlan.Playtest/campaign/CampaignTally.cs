namespace Zorlan.Playtest;

/// <summary>
/// What the levels of a whole campaign add up to. It holds plain data only, so that what each sitting's copy of the game
/// adds to it comes back out of that copy.
/// </summary>
public sealed class CampaignTally
{
    /// <summary>Tutorial levels come before these, and bonus, journey and revenge levels play by other rules.</summary>
    private const int FirstCountedLevel = 3;

    private readonly List<float> _seconds = [];
    private readonly List<int> _levelsWithNews = [];
    private readonly HashSet<string> _owned = [];
    private readonly HashSet<string> _tutorialsBegun = [];
    private readonly HashSet<string> _tutorialsEnded = [];
    private int _lastLevel, _counted, _won, _overtimes, _units, _spells, _locations;

    /// <summary>Listens for the tutorials of the running copy of the game.</summary>
    public void Follow()
    {
        GameEvents.OnTutorialStarted += tutorial => _tutorialsBegun.Add(tutorial.GetType().Name);
        GameEvents.OnTutorialFinished += tutorial => _tutorialsEnded.Add(tutorial.GetType().Name);
    }

    /// <summary>Counts a finished level, and gives what the player has had since the last level and never had before.</summary>
    public List<string> Add(LevelRecord level)
    {
        _lastLevel = level.Level;
        if (level.Kind == LevelType.Default && level.Level >= FirstCountedLevel)
        {
            _counted++;
            _won += level.Won ? 1 : 0;
            _overtimes += level.Overtime ? 1 : 0;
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
        yield return $"default levels from {FirstCountedLevel}: {_counted}, won {Share(_won)}, median {median:0} s, "
            + $"overtime {Share(_overtimes)}";

        var (from, gap) = LongestWait();
        yield return $"longest wait for something new: {gap} levels, after level {from}";
        yield return $"owned: {Count("unit")} of {_units} units, {Count("spell")} of {_spells} spells, "
            + $"{Count("location")} of {_locations} locations";

        var unfinished = _tutorialsBegun.Except(_tutorialsEnded).Order().ToList();
        yield return $"tutorials: {_tutorialsEnded.Count} ended, unfinished: {(unfinished.Count == 0 ? "none" : string.Join(", ", unfinished))}";
    }

    private string Share(int count) => _counted == 0 ? "-" : $"{100.0 * count / _counted:0} %";

    private int Count(string kind) => _owned.Count(thing => thing.StartsWith(kind + ' ', StringComparison.Ordinal));

    /// <summary>The most levels from one that brought something new to the next that did, or to the last level played.</summary>
    private (int From, int Gap) LongestWait()
    {
        var (from, gap) = (0, 0);
        int? last = null;
        foreach (var level in _levelsWithNews.Append(_lastLevel))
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
        (_units, _spells) = (units.Count, spells.Count);
        _locations = castles.TutorialCastleDatas.Concat(castles.LoopCastleDatas).DistinctBy(data => data.LocationData.LocationType)
            .Count();

        return units.Where(InventoryManager.IsUnitAvailable).Select(unit => $"unit {unit}")
            .Concat(spells.Where(SpellsManager.IsSpellAvailable).Select(spell => $"spell {spell}"))
            .Concat(Storages.Get<CastlesStorage>().Data.CastleSaves.Select(castle => $"location {castle.LocationType}"))
            .Append($"castle {CastlesManager.GetCurrentCastleIndex()}")
            .Append($"league {LeaderboardManager.GetUserLeagueIndex()}")
            .Append($"tier {TiersManager.GetCurrentTier()}");
    }
}
