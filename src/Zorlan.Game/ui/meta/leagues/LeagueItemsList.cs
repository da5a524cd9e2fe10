namespace Zorlan.UI;

/// <summary>The ladder of all leagues, with an estimate of how near the top the player stands.</summary>
public sealed class LeagueItemsList : ItemsList<LeagueItem>
{
    /// <summary>Half of all players are taken to be in the lowest league, and half of the rest in each next one.</summary>
    private const float LowestLeaguePercent = 50;

    /// <summary>Keeps even the very last player out of the "top 100%".</summary>
    private const float HeadStart = 0.001f;

    internal AvatarDataUI _userAvatar = null!;
    internal Label _topText = null!;

    private LeagueItem? _userLeagueItem;

    public LeagueItem GetUserItem() => _userLeagueItem!;

    public void CreateList()
    {
        string userLeague = LeaderboardManager.GetUserLeague().Name;
        foreach (var league in LeaderboardManager.LeaderboardConfig.Leagues)
        {
            var item = InstantiateItem();
            item.Init(league, league.Name == userLeague);
            if (league.Name == userLeague)
                _userLeagueItem = item;
        }

        SetListSizeLikeContent();
        ScrollToItem(GetUserItem());
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CreateList();
        _userAvatar.SetAvatar(AvatarsManager.GetCurrentUserAvatar());
        _topText.Text = "LeaderBoardUI/LeaguesPopupUI/TopText".Localised().Format(GetTopPercent());
    }

    private static int GetTopPercent()
    {
        int score = LeaderboardManager.GetUserScore();
        var (beaten, weight) = (HeadStart, LowestLeaguePercent);
        foreach (var league in Enumerable.Reverse(LeaderboardManager.LeaderboardConfig.Leagues))
        {
            if (score <= league.Points.X)
                break;

            int behind = league.UsersCount - (score > league.Points.Y ? 0 : LeaderboardManager.GetPlaceInLeague(league));
            beaten += weight * ((float)behind / league.UsersCount).Clamp01();
            weight /= 2;
        }

        return Math.Max(100 - (int)MathF.Ceiling(beaten), 1);
    }
}
