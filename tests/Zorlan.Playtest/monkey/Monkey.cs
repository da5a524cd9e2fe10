namespace Zorlan.Playtest;

/// <summary>
/// Touches, types and resizes at random, with a liking for real controls and for hurry, and now and then starts a second copy
/// of the game on its folder.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>Of a second copy of the game, started on the same folder after an action.</summary>
    private const float SecondCopyChance = 0.002f;

    private readonly Dice _dice = new(seed);

    // Apart, so that the copies change nothing of what the monkey does.
    private readonly Dice _copies = new(seed + 7919);

    /// <summary>Early, middle and late games, by seed.</summary>
    public static Playthrough StartFor(int seed) => (seed % 3) switch
    {
        0 => Playthrough.New(),
        1 => Rich(castle: 2),
        _ => Rich(castle: 9),
    };

    /// <summary>Plays at random for a while, quits wherever that leaves the game, and lets the calendar jump.</summary>
    public static Playthrough Sit(Playthrough play, int seed, float seconds, bool thenFight) => play.WithSeed(seed).Run(game =>
    {
        game.FrameSeconds = 1f / 20;
        new Monkey(game, seed).Play(seconds);
        if (thenFight)
            new Campaign(game, seed).Play(levels: 1);
    }).Later(hours: new Dice(seed).Pick([0, 0.1, 3, 26, 24 * 40, -1, -30, -24 * 365]));

    public void Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            Act(_dice.Range(0, 100));
            if (_copies.Chance(SecondCopyChance))
                SecondCopy.Start(Platform.Get<IDataFolder>().Path);
            game.Seconds(_dice.Pick([0, 0, 0.1f, 0.3f, 0.6f, 1.5f]));
        }
    }

    private static Playthrough Rich(int castle) => Playthrough.From(
        Saves.AtLevel(Battles.TypicalLevel(castle)), Battles.Typical(castle),
        Saves.Game(save => (save.Coins, save.Bricks, save.Skipits) = (200_000, 900, 5)));

    private void Act(int roll)
    {
        switch (roll)
        {
            case < 60 when game.FindAll<Control>(game.CanTap) is [_, ..] controls:
                var place = _dice.Pick(controls).UiRect.ScreenRect.Center;
                for (var taps = _dice.Pick([1, 1, 1, 2, 4]); taps > 0; taps--)
                    game.TapAt(place);
                break;
            case < 70:
                game.TapAt(Anywhere());
                break;
            case < 88:
                game.Drag([Anywhere(), Anywhere(), Anywhere()], _dice.Range(0.1f, 1));
                break;
            case < 95:
                game.Hold(Anywhere(), _dice.Range(0.5f, 4));
                break;
            case < 98:
                game.Type(_dice.Pick(["<b>", "{0}", " ", "Åsa", "\\n"])).PressKey(_dice.Pick(Enum.GetValues<Key>()));
                break;
            default:
                Screen.Width = _dice.Range(Screen.MinWidth, Screen.MaxWidth + 1);
                break;
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(_dice.Next(), _dice.Next());
}
