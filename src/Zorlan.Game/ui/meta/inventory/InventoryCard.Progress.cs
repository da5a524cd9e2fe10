namespace Zorlan.UI;

// The cards collected towards the next upgrade, and those that a pack has just added.
public partial class InventoryCard
{
    private const float PopBeat = 0.125f;
    private const float CountingTime = 0.6f;

    internal SceneObject _progressContainer = null!;
    internal UIFillTransition _cardsProgress = null!;
    internal Label _cardsProgressText = null!;
    internal Image _progressImage = null!;
    internal Sprite _progressSpriteDefault = null!;
    internal Sprite _progressSpriteFull = null!;
    internal SceneObject _addedCountContainer = null!;
    internal Label _addedCountText = null!;

    /// <summary>Shown when the cards have just become enough.</summary>
    internal SceneObject? _upgradeNotificationContainer;

    protected int CardsHeld => InventoryManager.GetUnitCardsCurrentCount(_entityType);
    protected int CardsNeeded => InventoryManager.GetUnitCardsNeededCount(_entityType);

    /// <summary>Shows the bar. In place of a negative count the saved one is used.</summary>
    public void EnableProgressContainer(bool animation, int overridedLastCount, int overridedTargetCount)
    {
        var current = overridedTargetCount < 0 ? CardsHeld : overridedTargetCount;
        var last = overridedLastCount < 0 ? InventoryManager.GetUnitCardsLastCount(_entityType) : overridedLastCount;
        _progressContainer.SetActive(true);
        if (animation)
        {
            AnimateProgress(last, current);
            return;
        }

        _cardsProgress.SetMinMaxValue(0, CardsNeeded);
        SettleProgress(current);
        ScaleProgress(1);
    }

    public void DisableProgressContainer() => _progressContainer.SetActive(false);

    public void EnableAddedCountContainer(int addedCount, bool animated)
    {
        _addedCountContainer.SetActive(true);
        _addedCountText.Text = animated ? "" : "+{0}".Format(addedCount);
        if (!animated)
            return;

        var filled = false;
        this.TweenSequence(this.TweenDelay(2 * PopBeat), this.TweenTo(1, addedCount, CountingTime, value =>
        {
            var shown = value.RoundToInt();
            _addedCountText.Text = "+{0}".Format(shown);
            if (filled || shown != addedCount)
                return;
            filled = true;
            GameEvents.OnRewardCardFilled.Invoke(this);
        }));
    }

    protected string FormatProgress(int count) => UIHelper.ShortenNumber(count) + "/" + UIHelper.ShortenNumber(CardsNeeded);

    private void AnimateProgress(int last, int current)
    {
        var (lastProgress, progress) = (ShareOfNeeded(last), ShareOfNeeded(current));
        SettleProgress(last);
        ScaleProgress(0.2f);
        this.TweenSequence(
            this.TweenTo(0.2f, 1.25f, PopBeat, ScaleProgress),
            this.TweenTo(1.25f, 0.9f, PopBeat, ScaleProgress),
            this.TweenTo01(CountingTime, share =>
                ShowProgress(float.Lerp(last, current, share).RoundToInt(), float.Lerp(lastProgress, progress, share)))
                .OnComplete(() =>
                {
                    SettleProgress(current);
                    _upgradeNotificationContainer?.SetActive(lastProgress != progress && progress >= 1);
                }),
            this.TweenTo01(PopBeat, _ => ScaleProgress(1)));
    }

    private void SettleProgress(int count)
    {
        var progress = ShareOfNeeded(count);
        _progressImage.Sprite = progress >= 1 ? _progressSpriteFull : _progressSpriteDefault;
        ShowProgress(count, progress);
    }

    private void ShowProgress(int count, float fill)
    {
        _cardsProgressText.Text = FormatProgress(count);
        _cardsProgress.UpdateFill01(fill);
    }

    private void ScaleProgress(float scale) => _progressContainer.LocalScale = new Vector3(scale);

    private float ShareOfNeeded(int count) => Maths.Clamp01((float)count / CardsNeeded);
}
