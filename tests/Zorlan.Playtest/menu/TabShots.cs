/*
 * Pairs prepared saves with scripts that drive the menu to named moments. `Take` hands each pair
 * to `Sheets`, the save as a factory and the script as an iterator over a running game. A script
 * yields a name once the screen is in the state to show, and its next steps run only when the
 * following name is asked for, so moving a step across a yield changes what the shots contain.
 */
using static Zorlan.Playtest.MainMenuShots;
using static Zorlan.Playtest.MenuSaves;

namespace Zorlan.Playtest;

/// <summary>The leaderboard, the season and the shop, at the narrowest and the widest screen.</summary>
public sealed class TabShots : IShotSet
{
    public string Name => "menu";

    public void Take()
    {
        Sheets("tabs-leagues", Leagues, () => AtCastle(3, 500).With(Saves.Wallet(stars: 15_000)));
        // Two missions are saved as passed but only the first as rewarded, which leaves the second
        // for the script to claim.
        Sheets("tabs-season", Missions, () => AtCastle(1).With(Season(chapter: 2, rewarded: 1, passed: 1),
            Saves.Of<MissionsStorage>(season => season.Data.Statistic.UserCollectedCardPacks = 15)));
        Sheets("tabs-chapter", LastChapter, () => AtCastle(3, 500).With(Season(chapter: 4, rewarded: 4, passed: 2)));
        Sheets("tabs-shop", Shop, () => AtCastle(3, 500).With(Saves.Wallet(coins: 1500, stars: 20_000)));
        Sheets("tabs-new", NewPlayer, () => Playthrough.From(Saves.AtLevel(3)));
    }

    private static IEnumerable<string> Leagues(GameDriver game)
    {
        game.OpenTab(MenuButtonType.Leaderboard);
        yield return "rivals";
        game.OpenView(LeaderboardButtonType.League);
        yield return "leagues";
        game.OpenView(LeaderboardButtonType.Tops);
        yield return "champions";
        // The save holds 15,000 stars, so this climb makes 15,500 and the next one 16,100.
        game.OpenTab(MenuButtonType.Battle).Climb(500).Seconds(0.9f);
        yield return "climbing";
        game.TapText("OtherUI/Continue").Climb(600).Seconds(1.6f);
        yield return "top of the league";
        // No new climb here: the same popup is shot again, about 2.8 seconds after it opened.
        game.Seconds(1.2f);
        yield return "medal";
        game.TapText("OtherUI/Continue");
        yield return "loot";
        game.TapText("OtherUI/Continue").Seconds(0.6f);
        yield return "ladder";
    }

    private static IEnumerable<string> Missions(GameDriver game)
    {
        yield return "menu widget";
        game.Tap<PreludeSeasonMenuMissionUI>().Seconds(1);
        yield return "missions";
        game.TapText("SeasonUI/Claim");
        yield return "claiming";
        game.Tap(game.Find<PreludeSeasonUI>()._infoButton);
        yield return "chapters";
    }

    private static IEnumerable<string> LastChapter(GameDriver game)
    {
        game.OpenTab(MenuButtonType.PreludeSeason);
        yield return "last missions";
        game.TapText("SeasonUI/Claim").WaitFor<PreludeSeasonChaptersUI>();
        game.Seconds(1.6f);
        yield return "chapter reward";
        // The reward popups must be passed before the close button of the chapter track is tapped.
        game.WatchChapterReward().Tap(game.Find<PreludeSeasonChaptersUI>()._closeButton);
        yield return "season over";
        Services.UI.ShowPopup<PreludeSeasonTutorialUI>();
        yield return "introduction";
    }

    private static IEnumerable<string> Shop(GameDriver game)
    {
        game.OpenTab(MenuButtonType.Shop);
        yield return "offers";
        // The price filter passes over free offers, as a free one is taken in the next step.
        game.Tap<ShopPurchaseDailyOffers>(offer => offer.Price > 0).Seconds(0.2f);
        yield return "paying";
        game.TapText("ShopUI/Free").Seconds(2);
        yield return "taken and too dear";
    }

    private static IEnumerable<string> NewPlayer(GameDriver game)
    {
        game.OpenTab(MenuButtonType.Shop);
        yield return "empty shop";
    }
}
