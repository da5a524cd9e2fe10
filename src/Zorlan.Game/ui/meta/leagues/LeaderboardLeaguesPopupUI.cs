/*
 * Steps through a fixed run of pages, one for each press of the next button. OnShowed sets the
 * first state, OnNextButtonClicked advances it, and UpdateState swaps the containers and starts
 * the climb on the ladder page. The climb borrows two rows of the ladder, the player's and the one
 * after it, and drives them through LeagueItem's setters until Arrive puts both back to their true
 * state.
 */
namespace Zorlan.UI;

/// <summary>Celebrates a new league in three pages: its medal, its better loot, and the climb up the ladder.</summary>
public sealed class LeaderboardLeaguesPopupUI : PopupUI
{
    private const float NextButtonDelay = 0.4f;
    private const float OpeningPause = 0.3f;
    private const float GlowTime = 0.3f;
    private const float Pause = 0.15f;
    private const float HalfClimbTime = 0.4f;

    internal ZButton _nextButton = null!;
    internal SceneObject _leagueItemContainer = null!;
    internal SceneObject _lootIncreaseContainer = null!;
    internal SceneObject _leaguesLeaderboardContainer = null!;
    internal LeagueItemsList _leaguesList = null!;

    private LeaguePopupStates _currentState;

    public enum LeaguePopupStates
    {
        None = 0,
        LeagueIcon = 1,
        LootIncrease = 2,
        LeaguesLeaderboard = 3,
        Exit = 4,
    }

    public void OnNextButtonClicked()
    {
        // The states are numbered in page order, so LootIncrease (2) leads to LeaguesLeaderboard
        // (3) and then to Exit (4). A new page has to take its number before Exit.
        _currentState++;
        UpdateState();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _currentState = LeaguePopupStates.LeagueIcon;
        UpdateState();
    }

    private void UpdateState()
    {
        // The lock starts again with each page, so a second tap within 0.4 seconds cannot skip
        // one.
        _nextButton.Interactable = false;
        this.TweenDelay(NextButtonDelay).OnComplete(() => _nextButton.Interactable = true);
        DisableContainers();
        switch (_currentState)
        {
            case LeaguePopupStates.LeagueIcon:
                _leagueItemContainer.SetActive(true);
                break;
            case LeaguePopupStates.LootIncrease:
                _lootIncreaseContainer.SetActive(true);
                break;
            case LeaguePopupStates.LeaguesLeaderboard:
                _leaguesLeaderboardContainer.SetActive(true);
                StartNewLeagueAnimation();
                break;
            case LeaguePopupStates.Exit:
                Hide(false);
                GameEvents.OnLeagueChangedWithAnimation.Invoke();
                break;
        }
    }

    private void DisableContainers()
    {
        _leagueItemContainer.SetActive(false);
        _lootIncreaseContainer.SetActive(false);
        _leaguesLeaderboardContainer.SetActive(false);
    }

    private void StartNewLeagueAnimation()
    {
        var (rows, next) = (_leaguesList.GetItems(), _leaguesList.GetUserItem());
        // Leagues are listed from the highest down, so the row after the player's is the league
        // just left. The lowest league has no such row, and nothing is animated.
        if (rows.ElementAtOrDefault(rows.IndexOf(next) + 1) is not { } previous)
            return;

        float itemsOffset = next.RectTransform.AnchoredPosition.Y - previous.RectTransform.AnchoredPosition.Y;
        var marker = previous.GetYouContainer();
        var markerStart = marker.AnchoredPosition;
        // The rows swap roles: the new league is drawn locked with an empty rail, the old one as
        // the player's. This Init also hides the glow, so it is switched on again at zero width
        // for SetSpotlight to spread later.
        next.Init(next.GetLeague(), false);
        next.GetGlowContainer().SceneObject.SetActive(true);
        next.SetSpotlight(0);
        previous.Init(previous.GetLeague(), true);

        this.TweenSequence(
            this.TweenDelay(OpeningPause).OnComplete(() => GameEvents.OnLeagueRiseAnimationStarted.Invoke()),
            this.TweenTo10(GlowTime, previous.SetSpotlight).SetEase(Ease.InBack),
            this.TweenDelay(Pause),
            this.TweenTo(0, 0.5f, HalfClimbTime, Climb).SetEase(Ease.InSine),
            this.TweenTo(0.5f, 1, HalfClimbTime, Climb).SetEase(Ease.OutSine),
            this.TweenDelay(Pause),
            this.TweenTo01(GlowTime, next.SetSpotlight).SetEase(Ease.OutBack).OnComplete(Arrive));

        // From the middle of one row to the middle of the next.
        void Climb(float share)
        {
            // At share 0.5 the old row's rail is full (0.5 + 0.5) and the new row's starts from 0;
            // at share 1 the new one stands at 0.5, the middle of the player's row.
            previous.SetProgress((share + LeagueItem.UserProgress).Clamp01());
            next.SetProgress((share - LeagueItem.UserProgress).Clamp01());
            marker.AnchoredPosition = markerStart with { Y = markerStart.Y + itemsOffset * share };
        }

        void Arrive()
        {
            GameEvents.OnLeagueRiseAnimationFinished.Invoke();
            // The new row now shows its own marker, and Init on the old row hides the travelled
            // one and returns it to its start.
            next.Init(next.GetLeague(), true);
            next.PlayActiveLeagueParticle();
            previous.Init(previous.GetLeague(), false);
        }
    }
}
