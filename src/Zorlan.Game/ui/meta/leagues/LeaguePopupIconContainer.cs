/*
 * Fills both medal images whenever the page is enabled, the new one from the player's current
 * league and the old one from the previous league.
 */
namespace Zorlan.UI;

/// <summary>The page on which the new league's medal replaces the old one.</summary>
public sealed class LeaguePopupIconContainer : Entity
{
    internal Image _userLeagueImage = null!;
    internal Image _userPrevLeagueImage = null!;

    private LeaderboardConfig.League _userLeague = null!;
    private LeaderboardConfig.League _userPreviousLeague = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.TweenCallback(() => GameEvents.OnLeagueMedalChangeAnimationStarted.Invoke());
        // Read again on each enable, so a later promotion shows its own pair.
        _userLeague = LeaderboardManager.GetUserLeague();
        _userPreviousLeague = LeaderboardManager.GetUserPreviousLeague();
        _userLeagueImage.Sprite = _userLeague.Icon;
        _userPrevLeagueImage.Sprite = _userPreviousLeague.Icon;
    }
}
