/*
 * Replays the player's climb from the last score shown to the present one. OnShowed builds the old
 * score's league and puts the player's row at its new place; if the place has improved,
 * AnimateRatingGrowth measures that place, sets the row back and lifts it out of the list. The row
 * then rises while the list scrolls beneath it, the overtaken rivals slide down, and PutRowBack
 * returns it to the list. If the league changed too, the popup closes itself and opens the leagues
 * popup.
 */
namespace Zorlan.UI;

/// <summary>Shows the player climbing past the rivals they have overtaken.</summary>
public class LeaderboardRivalsPopupUI : PopupUI
{
    private const float CloseDelay = 0.5f;
    private const float OpeningPause = 0.4f;
    private const float Beat = 0.2f;
    private const float ClimbTime = 0.6f;
    private const float ClosingPause = 0.5f;
    private const float SlideStagger = 0.02f;
    private const float LiftedScale = 1.08f;

    /// <summary>The list cannot scroll this many of its first rows to the middle.</summary>
    private const int RowsAboveMiddle = 2;
    private const float MiddleDrop = 10;
    private const float TopRowsDrop = 25;

    internal ZButton _closeButton = null!;
    internal Image _leagueIcon = null!;
    internal Label _leagueName = null!;
    internal LeaderboardItemsList _rivalsList = null!;

    /// <summary>
    /// The score that the next climb starts from. It moves on only at a scene load or as a climb
    /// starts, so showing the popup without a better place leaves it alone.
    /// </summary>
    private int _lastUserScore;
    private Tween? _closeButtonActiveDelay;

    /// <summary>Whether the player's place has improved since the scene was loaded or the last climb was shown.</summary>
    public bool HasChanges() => LeaderboardManager.GetUserPlace() < LeaderboardManager.GetUserPlace(_lastUserScore);

    protected override void OnInit()
    {
        base.OnInit();
        ServicesEvents.OnSceneLoaded += () => _lastUserScore = LeaderboardManager.GetUserScore();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeButton.Click += () => Hide(false);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // The league of the old score, since the climb begins there even if the player has left it
        // since.
        var league = LeaderboardManager.GetUserLeague(_lastUserScore);
        (_leagueName.Text, _leagueName.Color, _leagueIcon.Sprite) = (league.NameId.Localised(), league.TextColor, league.Icon);
        _rivalsList.CreateList(league);
        // Without a climb this is the final picture; with one, it is what the climb measures its
        // goal from.
        _rivalsList.UpdateItems(LeaderboardManager.GetUserScore(), false);

        _closeButton.Interactable = false;
        _closeButtonActiveDelay = this.TweenDelay(CloseDelay).OnComplete(() => _closeButton.Interactable = true);
        if (HasChanges())
            AnimateRatingGrowth();
    }

    protected override void OnHidden()
    {
        // The popup may be closed in the middle of a climb.
        _rivalsList.EnableLayout();
        base.OnHidden();
    }

    protected virtual void AnimateRatingGrowth()
    {
        var (oldScore, newScore) = (_lastUserScore, LeaderboardManager.GetUserScore());
        var userLeague = LeaderboardManager.GetUserLeague(oldScore);
        bool leagueChanged = userLeague.Name != LeaderboardManager.GetUserLeague().Name;
        var row = _rivalsList.GetUserItem();
        // UpdateItems has just put the siblings in list order, so the sibling index serves as the
        // row's index. It must be read before the next UpdateItems moves the row back.
        int userRealIndex = row.SceneObject.SiblingIndex;
        // The height of one step between rows, positive because upper rows have the larger Y. It
        // takes at least two rows.
        float itemsOffset = RowRect(0).AnchoredPosition.Y - RowRect(1).AnchoredPosition.Y;

        _rivalsList.UpdateItems(oldScore, true);
        int userLastIndex = row.SceneObject.SiblingIndex;
        // With the layout off, the rivals keep their places and the row's slot stays open once the
        // row has left.
        _rivalsList.DisableLayout();
        // Outside the content, so that scrolling the list does not carry the row along.
        row.SceneObject.SetParent(_rivalsList.GetContentParent().SceneObject.Parent);
        // Read after the change of parent, because a local position is relative to the parent.
        var start = row.SceneObject.LocalPosition;
        var finish = start with { Y = GetFinishHeight(userRealIndex, itemsOffset) };

        GameEvents.OnLeaderboardRiseAnimationStarted.Invoke();
        // The button then stays disabled, so the player cannot close the popup before it hands
        // over to the new league.
        if (leagueChanged)
            _closeButtonActiveDelay?.Stop();

        // The scroll begins as the wait before the climb ends, and both last ClimbTime, so row and
        // list arrive together. Likewise the rivals start sliding as the row begins to sink back.
        this.TweenSequence(
            this.TweenDelay(OpeningPause),
            this.TweenTo01(Beat, Lift),
            this.TweenDelay(Beat).OnComplete(() => ScrollPastRivals(userRealIndex, userLastIndex)),
            this.TweenTo01(ClimbTime, Climb),
            this.TweenDelay(Beat).OnComplete(() => PushRivalsDown(userRealIndex, userLastIndex, itemsOffset)),
            this.TweenTo10(Beat, Lift).OnComplete(() => PutRowBack(newScore)),
            this.TweenDelay(ClosingPause).OnComplete(leagueChanged ? ShowNewLeague : null));
        // Set while the tweens still run, which work on the local copies of both scores. A popup
        // closed in mid-climb therefore does not replay it.
        _lastUserScore = newScore;

        void Lift(float share)
        {
            row.SceneObject.LocalScale = Vector3.One * Maths.Lerp(1, LiftedScale, share);
            row.SetShadowAlpha(share);
        }

        void Climb(float share)
        {
            // Score and place count up together: from 100 to 160, halfway shows 130 and the place
            // that 130 earns in the old league.
            _rivalsList.UpdateUserItem(userLeague, Maths.Lerp(oldScore, newScore, share).RoundToInt());
            row.SceneObject.LocalPosition = Vector3.Lerp(start, finish, share.Clamp01());
        }
    }

    private UiRect RowRect(int index) => _rivalsList.GetItem(index).RectTransform;

    /// <summary>Where the row at that index will lie in the view once the list has scrolled to it.</summary>
    private float GetFinishHeight(int index, float itemsOffset)
    {
        // A row from index 2 on ends near the middle of the view. Index 1 ends one row step above
        // that and index 0 two, each lowered by TopRowsDrop.
        float middle = _rivalsList.RectTransform.Rect.Center.Y - MiddleDrop;
        return index < RowsAboveMiddle ? middle + itemsOffset * (RowsAboveMiddle - index) - TopRowsDrop : middle;
    }

    private void ScrollPastRivals(int newIndex, int oldIndex)
    {
        _rivalsList.ScrollToItem(newIndex, ClimbTime);
        int count = oldIndex - newIndex;
        // Spreads one pop per overtaken rival over the climb: for 3 rivals they come at 0, 0.2 and
        // 0.4 seconds. With none the loop does not run, so the division by count is never reached.
        for (int i = 0; i < count; i++)
            this.TweenDelay(ClimbTime / count * i).OnComplete(() => GameEvents.OnLeaderboardRiseAnimationPop.Invoke());
    }

    private void PushRivalsDown(int newIndex, int oldIndex, float itemsOffset)
    {
        // The list still holds the player at the old index, so these are the overtaken rivals.
        // From index 7 to 4, rows 4, 5 and 6 each move down one step, which fills the slot at 7
        // and frees the one at 4.
        for (int i = newIndex; i < oldIndex; i++)
        {
            var rect = RowRect(i);
            var start = rect.AnchoredPosition;
            this.TweenSequence(
                this.TweenDelay((i - newIndex) * SlideStagger),
                this.TweenTo(start.Y, start.Y - itemsOffset, Beat, y => rect.AnchoredPosition = start with { Y = y })
                    .SetEase(Ease.OutSine));
        }
    }

    private void PutRowBack(int score)
    {
        // The row must be back in the content before UpdateItems orders the siblings, and the
        // layout comes on only after that, so that it places the rows in their final order.
        _rivalsList.GetUserItem().SceneObject.SetParent(_rivalsList.GetContentParent().SceneObject);
        _rivalsList.UpdateItems(score, false);
        _rivalsList.EnableLayout();
        _rivalsList.ForceUpdateLayout();
        GameEvents.OnLeaderboardRiseAnimationFinished.Invoke();
    }

    private void ShowNewLeague()
    {
        Hide(false);
        Services.UI.ShowPopup<LeaderboardLeaguesPopupUI>();
    }
}
