/*
 * Tours the menus in a playthrough of its own for each translated language and saves one sheet per
 * language, named by the language's code. Take picks the languages and prepares the saves. Tour
 * goes through chest, tabs, deck and power-ups in that order, because later screens are reached
 * from earlier ones.
 */
using Zorlan.Content;
using static Zorlan.Managers.ChestsManager;

namespace Zorlan.Playtest;

/// <summary>The main screens in every language that has texts, on the narrowest canvas.</summary>
public sealed class LanguageShots : IShotSet
{
    /// <summary>
    /// Battle stays last: the tour goes on from that tab to the deck.
    /// </summary>
    private static readonly MenuButtonType[] Tabs =
    [
        MenuButtonType.Inventory, MenuButtonType.PreludeSeason, MenuButtonType.Shop, MenuButtonType.Leaderboard,
        MenuButtonType.Battle,
    ];

    public string Name => "languages";

    public void Take()
    {
        var translated = LocalisationService.Codes
            .Where(code => code.Value != LanguageType.English && TextTable.RowsOf(code.Value).Any()).Select(code => code.Key);
        // The filter is asked before a playthrough starts, so an unwanted language costs no game.
        foreach (var language in translated.Where(Shots.Wants))
        {
            // The saved chest gives the tour's first tap something to open.
            Playthrough.From(Saves.AtLevel(13), Saves.AtCastle(1, 700), MenuSaves.Chest(3, ChestState.InProgress, 1000))
                .WithLanguage(language).WithScreenWidth(Screen.MinWidth).Run(game => Tour(game, language));
        }
    }

    private static void Tour(GameDriver game, string name)
    {
        var sheet = new ContactSheet(5, 343, 720);
        game.Tap<ChestItem>().WaitFor<ChestDetailsUI>();
        game.Seconds(1);
        sheet.AddScreen("Chest");
        game.Tap(game.Find<ChestDetailsUI>()._closeButton);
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
