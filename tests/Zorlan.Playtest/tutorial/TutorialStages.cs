namespace Zorlan.Playtest;

/// <summary>For each tutorial, a save in which it is due and the shortest way to its start.</summary>
public static class TutorialStages
{
    /// <summary>In the order of the indices that saves hold, without the word that all the class names end in.</summary>
    public static readonly string[] Names =
    [
        "FirstLevel", "SecondLevel", "Inventory", "Meteor", "FirstCardUnlock", "NoEnergy", "CardSelected", "PowerUp", "Building",
        "DeckSelectionFirst", "DeckSelectionSecond", "GetCards", "PreludeSeason", "WinStreak", "Chests", "ArrowsHail", "Rage",
        "Invasions",
    ];

    public static string? Running => Services.Tutorial.GetActiveTutorial()?.GetType().Name[..^"Tutorial".Length];

    public static bool IsRecorded(string name) =>
        Storages.Get<GameStorage>().Data.CompletedTutorialsIndexes.Contains(Array.IndexOf(Names, name));

    public static Playthrough Due(string name) => Save(name).With(Saves.WithoutTutorials(Array.IndexOf(Names, name)));

    /// <summary>Brings a game that was started from <see cref="Due"/> to where the tutorial runs.</summary>
    public static Campaign Begin(GameDriver game, string name)
    {
        game.FrameSeconds = 1f / 20;
        switch (name)
        {
            case "CardSelected":
                Configs.Get<MetaConfig>().DeckSelectAvailable = false;
                break;
            case "DeckSelectionFirst":
                Services.UI.ShowPopup<CardsDeckOpenUI>().Init(MortalEntityType.Wolf);
                break;
            case "PreludeSeason":
                Services.Tutorial.CallTutorial<PreludeSeasonTutorial>();
                break;
            case "WinStreak":
                game.BeginBattle().TakeTowers(ArmyType.Player);
                break;
            case "GetCards":
                game.BeginBattle();
                Services.Game.Surrender();
                break;
        }
        var campaign = new Campaign(game, seed: 1);
        campaign.PlayUntil(() => Running == name);
        return campaign;
    }

    /// <summary>Plays until the tutorial has ended, or <paramref name="onCue"/> answers a new cue with false.</summary>
    /// <param name="again">Whether a cue that comes back after another one counts as new, for it may be on another screen.</param>
    public static void PlayThrough(this Campaign campaign, string name, Func<Cue, bool> onCue, bool again = false)
    {
        HashSet<Cue> seen = [];
        campaign.PlayUntil(() =>
        {
            if (Running != name)
                return true;
            if (Cue.OnScreen(campaign.Game) is not { IsBlank: false } cue || !seen.Add(cue))
                return false;
            if (again)
                seen = [cue];
            return !onCue(cue);
        });
    }

    /// <summary>Begins the tutorial and follows it until its cue of that number, counted from 1, is on screen.</summary>
    public static Campaign ReachStep(GameDriver game, string name, int step)
    {
        var (campaign, cues) = (Begin(game, name), 0);
        campaign.PlayThrough(name, _ => ++cues < step);
        return cues == step ? campaign : throw new InvalidOperationException($"{name} ended after {cues} cues.");
    }

    private static Playthrough Save(string name) => name switch
    {
        "FirstLevel" => Playthrough.From(Saves.AtLevel(1)),
        "SecondLevel" or "WinStreak" => Playthrough.From(Saves.AtLevel(2)),
        "Chests" or "Inventory" => Playthrough.From(Saves.AtLevel(3)),
        "NoEnergy" => Battles.In("Camp", level: 4),
        "Meteor" => Battles.In("Camp", level: 6),
        "PowerUp" => Battles.In("Camp", level: 8),
        "ArrowsHail" => Battles.In("Camp", level: 9),
        "GetCards" => Battles.In("Camp", level: 11),
        "Rage" => Battles.In("Camp", level: 13),
        "Building" => Playthrough.From(Saves.AtLevel(4), Saves.Wallet(bricks: 200)),
        "FirstCardUnlock" => Playthrough.From(Saves.AtLevel(7), Saves.AtCastle(1), Saves.Of<InventoryStorage>(_ =>
            InventoryManager.GetEntitySave(MortalEntityType.Mammoth).PreviewShowed = false)),
        "Invasions" => MenuSaves.AtCastle(2, spentBricks: 300).With(Saves.Game(save => save.LevelIndexInLocation = 1)),
        _ => Playthrough.From(Saves.AtLevel(7), Saves.AtCastle(1)),
    };
}
