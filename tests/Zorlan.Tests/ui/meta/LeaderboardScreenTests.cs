/*
 * Plays the leaderboard tab with its three views, the rivals popup that follows a gain of stars,
 * and the league pages that come after it. Climb adds stars and brings up the popup, and Continue
 * leads on from there. The tab and the popup both use a LeaderboardItemsList, so the two private
 * helpers can check order and layout in either place.
 */
using static Zorlan.Playtest.MenuSaves;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class LeaderboardScreenTests
{
    /// <summary>
    /// The smallest gap allowed between the end of a name and the star, in the units of ScreenRect;
    /// a gap of exactly 10 passes.
    /// </summary>
    private const float OutlineRoom = 10;

    [Theory]
    [InlineData(0, 99)]
    [InlineData(400, 26)]
    [InlineData(40_000, 1)]
    public void The_three_views_show_the_players_standing(int stars, int topPercent) =>
        AtCastle(3).With(Saves.Wallet(stars: stars)).Run(game =>
        {
            game.OpenTab(MenuButtonType.Leaderboard);
            var rivals = game.Find<LeaderboardItemsList>();
            Assert.Equal(stars, rivals.GetUserItem().GetScore());
            AssertRanked(rivals);

            game.OpenView(LeaderboardButtonType.League);
            Assert.Contains($"You are in the top {topPercent}%", game.Texts());
            Assert.Empty(game.FindAll<LeaderboardItem>());

            game.OpenView(LeaderboardButtonType.Tops);
            Assert.Equal(Enumerable.Range(1, 20), game.FindAll<LeaderboardItem>().Select(row => row.GetPlace()).Order());
            // The best champion has 30,000 stars, so only the player with 40,000 takes the first
            // place.
            Assert.Equal(Math.Max(stars, 30_000), game.Find<ChampionsItemsList>()._first.GetScore());

            // The tab is left while it shows the tops, and must come back with the rivals view.
            game.OpenTab(MenuButtonType.Battle).OpenTab(MenuButtonType.Leaderboard);
            Assert.True(game.Shows<LeaderboardItemsList>());
        });

    [Fact]
    public void A_climb_can_be_closed_early_and_the_next_one_still_ends_in_order() =>
        AtCastle(3).With(Saves.Wallet(stars: 450)).Run(game =>
        {
            // Continue comes one second into the climb, while the rows are still moving. Climb(0)
            // then shows the popup again without a gain, to see whether the cut animation left the
            // layout switched off.
            game.Climb(60).Seconds(1).TapText("OtherUI/Continue").Climb(0);
            var rivals = game.Find<LeaderboardItemsList>();
            Assert.True(rivals.GetGridLayoutGroup().Enabled);

            game.TapText("OtherUI/Continue").Climb(60).Seconds(3);
            AssertRanked(rivals);
            // The rows in the list and their objects under the parent must have the same order, or
            // the screen would show another ranking than the data. The score is 450 + 60 + 0 + 60
            // = 570.
            Assert.Equal(rivals.GetItems().Select(row => row.SceneObject), rivals.GetContentParent().SceneObject.Children);
            Assert.Equal("570", rivals.GetUserItem()._scoreText.Text);
        });

    [Fact]
    public void A_climb_into_a_new_league_shows_its_three_pages() => AtCastle(3).With(Saves.Wallet(stars: 120)).Run(game =>
    {
        var events = game.Record(
            nameof(GameEvents.OnLeagueRiseAnimationFinished), nameof(GameEvents.OnLeagueChangedWithAnimation));
        game.Climb(60).Seconds(2);
        // The popup cannot be closed here, because a new league leads on through Continue, once
        // for each of its three pages.
        Assert.False(game.CanTap(game.Find<LeaderboardRivalsPopupUI>()._closeButton));

        game.TapText("OtherUI/Continue").TapText("OtherUI/Continue").Seconds(3);
        Assert.Equal("Stone", game.Find<LeagueItem>(rung => rung._youContainer.SceneObject.ActiveSelf).GetLeague().Name);
        game.TapText("OtherUI/Continue");
        Assert.Equal(2, events.Count);
        Assert.Empty(game.FindAll<PopupUI>());
    });

    [Fact]
    public void The_pages_bear_the_lowest_league_and_one_without_a_name() => AtCastle(3).Run(game =>
    {
        // The last league in the config is the lowest, where a player without stars stands. The
        // members are created again afterwards so that they follow the changed config.
        LeaderboardManager.LeaderboardConfig.Leagues[^1].NameId = "";
        LeaderboardManager.CreateLeagueMembers();
        Services.UI.ShowPopup<LeaderboardLeaguesPopupUI>();
        game.TapText("OtherUI/Continue");
        Assert.Equal("", game.Find<CurrentLeagueTextSpecial>().MedalText.Text);
        game.TapText("OtherUI/Continue").TapText("OtherUI/Continue");
        Assert.Empty(game.FindAll<PopupUI>());
    });

    [Fact]
    public void Every_name_ends_before_the_star_of_its_score() => AtCastle(3).Run(game =>
    {
        // The rivals' rows are narrower than the tab's, and the star stands out of its pill.
        game.OpenTab(MenuButtonType.Leaderboard);
        AssertNamesClear(game.Find<LeaderboardItemsList>());
        game.OpenTab(MenuButtonType.Battle).Climb(60).Seconds(2);
        AssertNamesClear(game.Find<LeaderboardRivalsPopupUI>()._rivalsList);
    });

    private static void AssertNamesClear(LeaderboardItemsList list)
    {
        // An empty list would pass the loop without a single check.
        Assert.NotEmpty(list.GetItems());
        foreach (var row in list.GetItems())
        {
            var name = row._avatarData._name!.UiRect.ScreenRect;
            var pill = row._scoreText.SceneObject.Parent!;
            // Measured over the children of the pill, because the star reaches further left than
            // the pill itself.
            var star = pill.Children.Min(part => part.UiRect!.ScreenRect.X);
            // A name that fills its box would touch the star with the outline of its last letter.
            Assert.True(star - name.XMax >= OutlineRoom,
                $"row {row.GetPlace()}: the name ends at {name.XMax}, the star begins at {star}");
        }
    }

    private static void AssertRanked(LeaderboardItemsList list)
    {
        var rows = list.GetItems();
        // Places must rise by one from the first row, whatever place that is, since the list need
        // not begin at 1. An empty list fails at rows[0].
        Assert.Equal(Enumerable.Range(rows[0].GetPlace(), rows.Count), rows.Select(row => row.GetPlace()));
        // OrderByDescending is stable, so rows with equal scores keep their order and do not fail
        // the check.
        Assert.Equal(rows.OrderByDescending(row => row.GetScore()), rows);
    }
}
