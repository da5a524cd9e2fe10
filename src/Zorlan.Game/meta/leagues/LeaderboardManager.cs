using League = LeaderboardConfig.League;

namespace Zorlan.Managers;

/// <summary>Leagues by stars, filled with rivals who are generated the same way on every start.</summary>
/// <remarks>Wherever a score is passed, a negative one stands for the player's own.</remarks>
public static class LeaderboardManager
{
    private static Dictionary<League, List<LeaderboardMember>> _leagueMembers = [];

    static LeaderboardManager()
    {
        CreateLeagueMembers();
        RemoteService.OnRemoteConfigsReloaded += CreateLeagueMembers;
    }

    public static LeaderboardConfig LeaderboardConfig => Configs.Get<LeaderboardConfig>();

    public static int GetUserScore() => Services.Wallet.GetWallet(WalletType.Stars);

    public static League GetUserLeague(int score = -1)
    {
        score = OrUserScore(score);
        var leagues = LeaderboardConfig.Leagues;
        foreach (var league in leagues)
        {
            if (league.Points.X < score && score <= league.Points.Y)
                return league;
        }

        return score <= 0 ? leagues[^1] : leagues[0];
    }

    /// <summary>The league just below the player's, or the lowest one for a player who is still in it.</summary>
    public static League GetUserPreviousLeague() => LeaderboardConfig.Leagues[^Math.Max(GetUserLeagueIndex(), 1)];

    public static LeaderboardMember GetUserAsMember() =>
        new(AvatarsManager.GetCurrentUserAvatar(), GetUserPlace(), GetUserScore());

    /// <summary>0 for the lowest league.</summary>
    public static int GetUserLeagueIndex() =>
        LeaderboardConfig.Leagues.Length - 1 - Array.IndexOf(LeaderboardConfig.Leagues, GetUserLeague());

    public static Dictionary<League, List<LeaderboardMember>> GetLeaguesDictionary() => _leagueMembers;

    /// <summary>By falling score.</summary>
    public static List<LeaderboardMember> GetMembersByLeague(League league) => _leagueMembers[league];

    /// <summary>The place across all leagues. A rival with an equal score stays ahead.</summary>
    public static int GetUserPlace(int score = -1)
    {
        var league = GetUserLeague(score);
        var members = GetMembersByLeague(league);
        int below = FindFirstBelow(league, score);
        return (below < 0 ? members[^1] : members[below]).Place;
    }

    public static int GetPlaceInLeague(League league, int score = -1)
    {
        int below = FindFirstBelow(league, score);
        return below < 0 ? league.UsersCount : below + 1;
    }

    /// <summary>Called before the new count is stored.</summary>
    public static void StarsCountChanged(int oldCount, int newCount)
    {
        var (previous, next) = (GetUserLeague(oldCount), GetUserLeague(newCount));
        if (previous.Name != next.Name)
            GameEvents.OnLeagueChanged.Invoke(previous, next);
    }

    public static void CreateLeagueMembers()
    {
        var dice = new Dice(StatisticManager.GetUserRandomID());
        var leagues = LeaderboardConfig.Leagues;
        int place = 1;
        _leagueMembers = [];
        foreach (var league in leagues)
            _leagueMembers[league] =
                [.. Enumerable.Range(0, league.UsersCount).Select(rank => Next(RollScore(league, rank, dice)))];

        // One more rival at the very bottom, so that a player without a star still has a place.
        _leagueMembers[leagues[^1]].Add(Next(0));

        LeaderboardMember Next(int score) => new(AvatarsManager.GetAvatarByIndex(place), place++, score);
    }

    /// <summary>Members are spread evenly over the band, each within half a step of its mark, so they stay in order.</summary>
    private static int RollScore(League league, int rank, Dice dice)
    {
        if (rank == 0)
            return league.Points.Y;
        if (rank == league.UsersCount - 1)
            return league.Points.X;

        float step = (float)(league.Points.Y - league.Points.X) / league.UsersCount;
        return league.Points.Y - (step * rank + dice.Range(-step / 2, step / 2)).RoundToInt();
    }

    private static int FindFirstBelow(League league, int score)
    {
        score = OrUserScore(score);
        return GetMembersByLeague(league).FindIndex(member => member.Score < score);
    }

    private static int OrUserScore(int score) => score < 0 ? GetUserScore() : score;
}
