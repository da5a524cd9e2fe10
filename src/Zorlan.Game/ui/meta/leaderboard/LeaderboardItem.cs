namespace Zorlan.UI;

/// <summary>The row of one league member, or of the player.</summary>
public sealed class LeaderboardItem : UIElement
{
    internal AvatarDataUI _avatarData = null!;
    internal Label _scoreText = null!;
    internal Label _placeText = null!;

    /// <summary>Lights up while the row is lifted out of its list.</summary>
    internal Image _backgroundShadow = null!;
    internal Color _userBgColor;
    internal Color _defaultBgColor;

    private int _place;
    private LeaderboardMember _leaderboardMember = null!;

    /// <param name="place">The place to show. Without one, the member's place across all leagues is shown.</param>
    public void Init(LeaderboardMember member, int place, bool isUser)
    {
        _leaderboardMember = member;
        _avatarData.SetAvatar(member.AvatarInfo);
        SetScore(member.Score);
        SceneObject.LocalScale = Vector3.One;
        SetShadowAlpha(0);
        _avatarData.SetBgCustomColor(isUser ? _userBgColor : _defaultBgColor);
        SetPlace(place > 0 ? place : member.Place);
    }

    /// <summary>Changes only what is shown; the member keeps its own score.</summary>
    public void SetScore(int score) => _scoreText.Text = "{0}".Format(score);

    public void SetShadowAlpha(float alpha) => _backgroundShadow.Alpha = alpha;

    public void SetPlace(int place)
    {
        _place = place;
        _placeText.Text = "{0}".Format(place);
    }

    public int GetScore() => _leaderboardMember.Score;

    public int GetPlace() => _place;

    public LeaderboardMember GetLeaderboardMember() => _leaderboardMember;
}
