/*
 * Switches the leaderboard screen between three containers at the tab bar's request. Subscribe
 * waits briefly, then attaches OnButtonSelected to the panel; that handler maps the button's type
 * to a container and passes it to EnableContainer.
 */
namespace Zorlan.UI;

/// <summary>The player's standing in three views: the ladder of leagues, the nearest rivals, and the very best.</summary>
public class LeaderboardUI : ScreenUI
{
    /// <summary>The tab bar is built after this screen.</summary>
    private const float TabBarWait = 0.1f;

    internal SceneObject _leagueContainer = null!;
    internal SceneObject _rivalsContainer = null!;
    internal SceneObject _topsContainer = null!;

    protected override void Subscribe()
    {
        base.Subscribe();
        // Unscaled updates let the wait run out even while the game's time scale is zero.
        Services.TweensHost.TweenDelay(TabBarWait).SetUpdate(UpdateType.Unscaled)
            .OnComplete(() => Services.UI.GetPart<LeaderboardButtonsPanelUI>().OnButtonSelected += OnButtonSelected);
    }

    protected virtual void OnButtonSelected(LeaderboardPanelButton button)
    {
        var container = button.GetButtonType() switch
        {
            LeaderboardButtonType.League => _leagueContainer,
            LeaderboardButtonType.Rivals => _rivalsContainer,
            LeaderboardButtonType.Tops => _topsContainer,
            _ => null,
        };
        // A button type without a container leaves the current view open.
        if (container is not null)
            EnableContainer(container);
    }

    protected virtual void EnableContainer(SceneObject container)
    {
        // Hiding all three first means the previous view need not be remembered.
        _leagueContainer.SetActive(false);
        _rivalsContainer.SetActive(false);
        _topsContainer.SetActive(false);
        container.SetActive(true);
    }
}
