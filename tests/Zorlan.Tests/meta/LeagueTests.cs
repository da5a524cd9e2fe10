/*
 * Checks the generated league table and the player's climb through it. One test compares the
 * members across two runs, the other adds stars and watches the league index, the place and the
 * OnLeagueChanged events. Stars are the only thing that moves the player here.
 */
using static Zorlan.Tests.MetaSteps;

namespace Zorlan.Tests;

public class LeagueTests
{
    [Fact]
    public void Members_are_ordered_have_their_own_names_and_are_the_same_after_a_restart()
    {
        // The second run gets another seed, so equal lists show that names and scores do not
        // depend on it.
        List<string> before = [], after = [];
        InMenu().Run(game => before = Describe()).WithSeed(99).Run(game => after = Describe());
        Assert.NotEmpty(before);
        Assert.Equal(before, after);

        static List<string> Describe()
        {
            var members = LeaderboardManager.LeaderboardConfig.Leagues.SelectMany(LeaderboardManager.GetMembersByLeague).ToList();
            // Places count on from 1 across the leagues, without starting again in each.
            Assert.Equal(Enumerable.Range(1, members.Count), members.Select(member => member.Place));
            Assert.Equal(members.OrderByDescending(member => member.Score), members);
            Assert.Distinct(members.Select(member => member.AvatarInfo.GetName()));
            return members.ConvertAll(member => $"{member.AvatarInfo.GetName()} {member.Score}");
        }
    }

    [Fact]
    public void A_band_includes_its_top_and_crossing_it_is_announced_once() => InMenu().Run(game =>
    {
        var changes = game.Record("OnLeagueChanged");
        var lowest = LeaderboardManager.GetUserLeague();
        Assert.Equal(lowest.UsersCount, LeaderboardManager.GetPlaceInLeague(lowest));
        Assert.Equal(LeaderboardManager.GetMembersByLeague(lowest)[^1].Place, LeaderboardManager.GetUserPlace());

        // Points.Y still belongs to the band: exactly that many stars raises no event, and the
        // next star does.
        Give(WalletType.Stars, lowest.Points.Y);
        Assert.Equal((0, 0, 2),
            (changes.Count, LeaderboardManager.GetUserLeagueIndex(), LeaderboardManager.GetPlaceInLeague(lowest)));
        Give(WalletType.Stars, 1);
        Assert.Equal((1, 1), (changes.Count, LeaderboardManager.GetUserLeagueIndex()));
        // The wallet already holds stars, so adding int.MaxValue would overflow. It must stop at
        // int.MaxValue instead of turning negative.
        Give(WalletType.Stars, int.MaxValue);
        Assert.Equal((int.MaxValue, 10, 1),
            (Wallet(WalletType.Stars), LeaderboardManager.GetUserLeagueIndex(), LeaderboardManager.GetUserPlace()));
    });
}
