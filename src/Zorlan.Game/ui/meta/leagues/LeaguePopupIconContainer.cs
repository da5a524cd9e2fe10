namespace Zorlan.UI;

/// <summary>The page on which the new league's medal replaces the old one.</summary>
public sealed class LeaguePopupIconContainer : Entity
{
    internal Image _userLeagueImage = null!;
    internal Image _userPrevLeagueImage = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.TweenCallback(() => GameEvents.OnLeagueMedalChangeAnimationStarted.Invoke());
        _userLeagueImage.Sprite = LeaderboardManager.GetUserLeague().Icon;
        _userPrevLeagueImage.Sprite = LeaderboardManager.GetUserPreviousLeague().Icon;
    }
}
