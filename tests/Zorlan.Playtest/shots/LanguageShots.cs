namespace Zorlan.Playtest;

/// <summary>The main screens in the languages that are hardest to fit, on the narrowest canvas.</summary>
public sealed class LanguageShots : IShotSet
{
    private static readonly MenuButtonType[] Tabs =
        [MenuButtonType.Inventory, MenuButtonType.PreludeSeason, MenuButtonType.Shop, MenuButtonType.Battle];

    public string Name => "languages";

    public void Take()
    {
        foreach (var language in new[] { "de", "fr", "es", "ru", "ja", "he", "th" }.Where(Shots.Wants))
        {
            Playthrough.From(Saves.AtLevel(13), Saves.AtCastle(1, 700)).WithLanguage(language).WithScreenWidth(Screen.MinWidth)
                .Run(game => Tour(game, language));
        }
    }

    private static void Tour(GameDriver game, string name)
    {
        var sheet = new ContactSheet(6, 343, 720);
        foreach (var tab in Tabs)
        {
            game.Tap(game.Tab(tab)).Seconds(1);
            sheet.AddScreen($"{tab}");
        }

        game.Tap<BattleStartUI>().WaitFor<DeckSelectUI>();
        game.Seconds(1);
        sheet.AddScreen("Deck");
        game.Tap(game.Find<DeckSelectUI>().StartButton).WaitFor<PowerupsSelectUI>();
        game.Seconds(2);
        sheet.AddScreen("Powerups").Save(name);
    }
}
