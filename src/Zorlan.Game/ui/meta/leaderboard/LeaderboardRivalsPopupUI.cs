namespace Zorlan.UI;

/// <summary>Shows the player climbing past the rivals they have overtaken.</summary>
public sealed class LeaderboardRivalsPopupUI : PopupUI
{
    private int _lastUserScore;

    /// <summary>Whether the player's place has improved since the scene was loaded.</summary>
    public bool HasChanges() => LeaderboardManager.GetUserPlace() < LeaderboardManager.GetUserPlace(_lastUserScore);

    protected override void OnInit()
    {
        base.OnInit();
        ServicesEvents.OnSceneLoaded += () => _lastUserScore = LeaderboardManager.GetUserScore();
    }
}
