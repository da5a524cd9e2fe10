/*
 * Draws one stop of the chapter track as passed, current or locked, which Init works out by
 * comparing its place with the current one. For a chapter that has just ended,
 * PreludeSeasonChaptersUI calls Init, then PrepareClaimReward to take the done mark off again, and
 * runs ClaimReward when its bar has arrived. ClaimReward stamps the mark back on and then pays the
 * payout piece by piece, with the input locked.
 */
namespace Zorlan.UI;

/// <summary>One node of the chapter track.</summary>
public sealed class PreludeSeasonChapterItemUI : BaseUI
{
    private const float FadeTime = 0.2f;
    private const float StampTime = 0.15f;
    private const float StampScale = 2;
    private const float StampPause = 0.3f;

    internal Image _rewardIcon = null!;
    internal Label _rewardText = null!;
    internal Label _chapterPlace = null!;
    internal SceneObject _rewardContainer = null!;
    internal SceneObject _lastChapterContainer = null!;
    internal SceneObject _lockObject = null!;
    internal SceneObject _applyIcon = null!;
    internal OpacityGroup _doneCanvasGroup = null!;
    internal SceneObject _indicatorContainer = null!;
    internal SceneObject _indicatorCurrent = null!;
    internal SceneObject _indicatorNext = null!;
    internal SceneObject _indicatorPrevious = null!;
    internal float _currentChapterScale = 1.1f;

    /// <param name="chapter">The chapter that ends here; none for the start.</param>
    public void Init(PreludeSeasonChapter? chapter, int place)
    {
        int current = PreludeSeasonChaptersUI.GetCurrentChapterPlace();
        bool isLocked = place > current;
        // The start takes a place of its own, so 5 chapters fill the places 1 to 6 and place 6 is
        // the last.
        bool isLast = place == PreludeSeasonManager.GetChapters().Length + PreludeSeasonChaptersUI.StartPlace;

        _indicatorCurrent.SetActive(place == current);
        _indicatorNext.SetActive(isLocked);
        _indicatorPrevious.SetActive(place < current);
        _indicatorContainer.LocalScale = Vector3.One * (place == current ? _currentChapterScale : 1);
        _lockObject.SetActive(isLocked);
        // The current place counts as done too, because reaching it means that the chapter ending
        // there is finished.
        _doneCanvasGroup.Alpha = isLocked ? 0 : 1;
        _applyIcon.LocalScale = Vector3.One;
        _lastChapterContainer.SetActive(isLast);
        _chapterPlace.Text = isLast ? "" : "{0}".Format(place);
        _rewardContainer.SetActive(chapter is not null);
        if (chapter?.ByChapterReward is not { } reward)
            return;

        _rewardIcon.Sprite = reward.Icon;
        _rewardText.Text = reward.ShortTitleId.Localised().Format(reward.GetAmounts());
    }

    public void PrepareClaimReward()
    {
        _doneCanvasGroup.Alpha = 0;
        _applyIcon.LocalScale = Vector3.One * StampScale;
    }

    /// <summary>Stamps the node as done and pays the pieces one after another.</summary>
    public IEnumerator<Wait> ClaimReward(ChapterPayout payout)
    {
        Services.UI.DisableControl();
        bool isDone = false;
        // The fade runs beside the sequence and is not waited for: it takes 0.2, the sequence 0.15
        // + 0.15 + 0.3 = 0.6.
        this.TweenTo01(FadeTime, alpha => _doneCanvasGroup.Alpha = alpha);
        this.TweenSequence(
            this.TweenDelay(StampTime),
            this.TweenTo(StampScale, 1, StampTime, scale => _applyIcon.LocalScale = Vector3.One * scale)
                .SetEase(Ease.InOutElastic),
            this.TweenDelay(StampPause)).OnComplete(() => isDone = true);
        yield return Wait.Until(() => isDone);

        while (!payout.IsSettled)
        {
            // Cleared before PayNext, so that a piece which ends at once still releases the wait
            // below.
            isDone = false;
            payout.PayNext(_rewardIcon.UiRect, () => isDone = true);
            yield return Wait.Until(() => isDone);
            // Locked again so that the next piece starts with the input off, even if the last one
            // turned it on.
            Services.UI.DisableControl();
        }

        Services.UI.EnableControl();
        yield return Wait.Frame;
    }
}
