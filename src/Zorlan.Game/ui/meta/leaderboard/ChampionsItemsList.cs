/*
 * Fills the podium and the rows behind it each time the list is enabled, numbering them by a
 * running position instead of the members' own places. The player is not among the league's
 * members, so CreateList slips their row in on the way.
 */
namespace Zorlan.UI;

/// <summary>The head of the best league: a fixed podium, and pooled rows for those behind it.</summary>
public sealed class ChampionsItemsList : ItemsList<LeaderboardItem>
{
    /// <summary>The first place that is not shown.</summary>
    internal int _visibleMembersCount;
    internal LeaderboardItem _first = null!;
    internal LeaderboardItem _second = null!;
    internal LeaderboardItem _third = null!;

    public void CreateList()
    {
        var user = LeaderboardManager.GetUserAsMember();
        int position = 1;
        foreach (var member in LeaderboardManager.GetMembersByLeague(LeaderboardManager.LeaderboardConfig.Leagues[0]))
        {
            if (position >= _visibleMembersCount)
                break;
            // The player goes just ahead of the member who holds the same place, and everyone
            // after moves down one: at place 2 the player takes the second step and that member
            // the third.
            if (member.Place == user.Place)
                CreateItem(user, position++, true);
            CreateItem(member, position++, false);
        }

        SetListSizeLikeContent();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CreateList();
    }

    private void CreateItem(LeaderboardMember member, int place, bool isUser)
    {
        var item = place switch
        {
            1 => _first,
            2 => _second,
            3 => _third,
            _ => InstantiateItem(),
        };
        item.Init(member, place, isUser);
    }
}
