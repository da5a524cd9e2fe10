namespace Zorlan.UI;

/// <summary>The members of one league who stand around the player.</summary>
public sealed class LeaderboardItemsList : ItemsList<LeaderboardItem>
{
    internal int _upMembersCount;
    internal int _downMembersCount;

    /// <summary>The list's owner builds it, instead of the list building itself when it is shown.</summary>
    internal bool _manualCreate;

    private LeaderboardItem? _userItem;
    private int _lastPlace;

    public LeaderboardItem GetUserItem() => _userItem!;

    public void CreateList(LeaderboardConfig.League league)
    {
        ClearItems();
        _userItem = null;
        var user = LeaderboardManager.GetUserAsMember();
        bool hasLeftLeague = league.Name != LeaderboardManager.GetUserLeague().Name;
        int position = 1;
        foreach (var member in LeaderboardManager.GetMembersByLeague(league))
        {
            bool isNear = user.Place - _upMembersCount < member.Place && member.Place < user.Place + _downMembersCount;
            if (isNear || (hasLeftLeague && position < _downMembersCount))
            {
                if (member.Place == user.Place)
                    _userItem = CreateItem(user, position++, true);
                CreateItem(member, position, false);
                _lastPlace = position;
            }

            position++;
        }

        _userItem ??= CreateLeader(user with { Place = 1 });
        SetListSizeLikeContent();
        ScrollToItem(_userItem);
    }

    /// <summary>Moves the player's row to where a score puts it, below any equal one, and renumbers the rows.</summary>
    public void UpdateItems(int userScore, bool scrollToUser)
    {
        var user = GetUserItem();
        user.SetScore(userScore);
        int firstPlace = _items[0].GetPlace();
        _items.Remove(user);
        int beaten = _items.FindIndex(item => item.GetScore() < userScore);
        _items.Insert(beaten < 0 ? _items.Count : beaten, user);
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].SceneObject.MoveToLast();
            _items[i].SetPlace(firstPlace + i);
        }

        ForceUpdateLayout();
        if (scrollToUser)
            ScrollToItem(user);
    }

    /// <summary>Shows a score and its place on the player's row without moving any row.</summary>
    public void UpdateUserItem(LeaderboardConfig.League league, int userScore)
    {
        GetUserItem().SetScore(userScore);
        GetUserItem().SetPlace(Math.Min(LeaderboardManager.GetPlaceInLeague(league, userScore), _lastPlace));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_manualCreate)
            CreateList(LeaderboardManager.GetUserLeague());
    }

    private LeaderboardItem CreateItem(LeaderboardMember member, int place, bool isUser)
    {
        var item = InstantiateItem();
        item.Init(member, place, isUser);
        return item;
    }

    /// <summary>The player heads a league that they have outgrown.</summary>
    private LeaderboardItem CreateLeader(LeaderboardMember user)
    {
        var item = CreateItem(user, 1, true);
        item.SceneObject.MoveToFirst();
        _items.Remove(item);
        _items.Insert(0, item);
        return item;
    }
}
