namespace Zorlan.Playtest;

/// <summary>
/// The screens whose layouts follow the screen's width, each seen after live changes of the width from the widest to the
/// narrowest and back, and at the same moment of a game that kept one width from its start. The three games play the same
/// steps in the same frames, so whatever lies elsewhere in one of them has not followed the width.
/// </summary>
public static class ResizeTour
{
    /// <summary>How long each width is kept before the screen is looked at.</summary>
    private const float SettleSeconds = 0.5f;

    private enum Way
    {
        /// <summary>Starts at the widest width and changes it to the narrowest and back at each stop.</summary>
        Live,
        Wide,
        Narrow,
    }

    /// <summary>Each stop of the tour: what is on screen, and the steps that bring it there from the stop before.</summary>
    public static readonly (string Name, Action<GameDriver> Go)[] Stops =
    [
        ("menu", game => game.Seconds(1)),
        ("inventory", game => game.OpenTab(MenuButtonType.Inventory)),
        ("leaderboard", game => game.OpenTab(MenuButtonType.Leaderboard)),
        ("shop", game => game.OpenTab(MenuButtonType.Shop)),
        ("season", game => game.OpenTab(MenuButtonType.PreludeSeason)),
        ("battle-tab", game => game.OpenTab(MenuButtonType.Battle)),
        ("deck", game =>
        {
            game.Tap<BattleStartUI>().WaitFor<DeckSelectUI>();
            game.Seconds(1);
        }),
        ("battle", game =>
        {
            game.Tap(game.Find<DeckSelectUI>().StartButton).BeginBattle().SilenceOpponent();
            game.Seconds(1);
        }),
        ("finish", game =>
        {
            game.TakeTowers(ArmyType.Player).WaitFor<FinishUI>();
            game.Seconds(2.5f);
        }),
    ];

    /// <summary>A player who has every tab open and cards to choose from.</summary>
    public static Playthrough Player() =>
        Playthrough.From(Saves.AtLevel(40), Saves.AtCastle(5), Battles.Typical(5), Saves.Wallet(coins: 4820, stars: 310));

    /// <summary>Plays the tour three ways and tells of each stop what differs after the live changes.</summary>
    /// <param name="look">Told of each stop, the width and the way it was reached (true for live), to take a picture.</param>
    /// <returns>For each stop and width, the elements that lie elsewhere after the live changes.</returns>
    /// <param name="inWindow">
    /// Whether the live changes resize a real window, whose shape decides the screen's width as in the game's own window. It
    /// needs a display.
    /// </param>
    public static List<(string Stop, int Width, List<string> Differences)> Compare(
        Action<string, int, bool>? look = null, bool inWindow = false)
    {
        var live = Play(Way.Live, look, inWindow);
        var wide = Play(Way.Wide, look, inWindow: false);
        var narrow = Play(Way.Narrow, look, inWindow: false);
        var found = new List<(string, int, List<string>)>();
        foreach (var (name, _) in Stops)
        {
            found.Add((name, Screen.MinWidth,
                LayoutBounds.Differences(live[Key(name, Screen.MinWidth)], narrow[Key(name, Screen.MinWidth)])));
            found.Add((name, Screen.MaxWidth,
                LayoutBounds.Differences(live[Key(name, Screen.MaxWidth)], wide[Key(name, Screen.MaxWidth)])));
        }

        return found;
    }

    /// <summary>A window whose shape gives the screen that width: a wide, low one, or a tall one for the narrowest.</summary>
    private static (int Width, int Height) WindowFor(int screenWidth) =>
        screenWidth == Screen.MaxWidth ? (900, 600) : (400, 1000);

    private static string Key(string stop, int width) => $"{stop} {width}";

    /// <summary>The bounds at each stop and width that the way shows, by <see cref="Key"/>.</summary>
    private static Dictionary<string, Dictionary<string, Rect>> Play(Way way, Action<string, int, bool>? look, bool inWindow)
    {
        // Plain data, which a run copies back out of its own copy of the game.
        var taken = new Dictionary<string, Dictionary<string, Rect>>();
        Player().WithScreenWidth(way == Way.Narrow ? Screen.MinWidth : Screen.MaxWidth).Run(game =>
        {
            using var window = inWindow ? new BenchWindow(WindowFor(Screen.MaxWidth)) : null;
            window?.Show(game);
            foreach (var (name, go) in Stops)
            {
                go(game);
                Look(name, Screen.MinWidth, game, window, way == Way.Live ? Screen.MinWidth : null);
                Look(name, Screen.MaxWidth, game, window, way == Way.Live ? Screen.MaxWidth : null);
            }
        });
        return taken;

        void Look(string name, int width, GameDriver game, BenchWindow? window, int? resizeTo)
        {
            if (resizeTo is not { } to)
                game.Frames(1);
            else if (window is null)
                game.Resize(to);
            else
            {
                var (windowWidth, windowHeight) = WindowFor(to);
                window.Resize(windowWidth, windowHeight);
                if (Screen.Width != to)
                    throw new InvalidOperationException(
                        $"A window of {windowWidth} x {windowHeight} gave a screen {Screen.Width} wide, not {to}.");
                game.Frames(1);
            }

            game.Seconds(SettleSeconds);
            if (Screen.Width != width)
                return;
            taken[Key(name, width)] = LayoutBounds.Take();
            look?.Invoke(name, width, way == Way.Live);
        }
    }
}
