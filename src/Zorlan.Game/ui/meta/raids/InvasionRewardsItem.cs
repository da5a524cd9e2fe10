/*
 * Shows one reward as a marker on the bar. Init must come first, because UpdateProgress compares
 * against the stored reward and asks whether it was collected. UpdateState then turns those two
 * flags into what is visible, and a tap opens a tip that hides after a delay.
 */
namespace Zorlan.UI;

/// <summary>One reward of the raid-points bar. A tap tells its amount.</summary>
public sealed class InvasionRewardsItem : UIElement
{
    private const float TipHeight = 20;
    private const float TipTime = 5;

    /// <summary>The points at which the reward is reached.</summary>
    internal Label _countText = null!;

    internal Image _rewardImage = null!;
    internal Image _passedImage = null!;
    internal SceneObject _readyContainer = null!;

    private ZButton _ZButton = null!;
    private bool _isPassed;
    private bool _isCollected;
    private InvasionsManager.InvasionsBarReward _barReward = null!;

    public void Init(InvasionsManager.InvasionsBarReward barReward)
    {
        _barReward = barReward;
        _rewardImage.Sprite = barReward.Icon;
        // Percentage is a share of the bar, rounded up to whole points: 0.25 of a 50-point bar is
        // 12.5 and shows 13.
        _countText.Text = $"{(barReward.Percentage * InvasionsManager.GetBarPointsLength()).CeilToInt()}";
        UpdateProgress(InvasionsManager.GetBarPassProgress());
    }

    public void UpdateProgress(float progress)
    {
        // The comparison is strict, so a reward at 0.5 is not yet passed when progress is exactly
        // 0.5.
        _isPassed = _barReward.Percentage < progress;
        _isCollected = InvasionsManager.IsRewardCollected(_barReward);
        UpdateState();
    }

    public void UpdateState()
    {
        // Passed and collected shows the passed image alone, passed but uncollected shows the
        // count and the ready mark, and neither shows the count alone.
        _passedImage.SceneObject.SetActive(_isPassed && _isCollected);
        _countText.SceneObject.SetActive(!_isCollected);
        _readyContainer.SetActive(_isPassed && !_isCollected);
    }

    public void ShowDescription()
    {
        var tip = Services.UI.GetPopup<TipsUI>();
        if (tip.IsShowed())
            tip.Hide(false);

        Services.UI.ShowPopup<TipsUI>();
        tip.ShowOnPosition(RectTransform.GetAnchoredScreenPosition3D() + Vector3.UnitY * TipHeight,
            "{0}\nx{1}".Format("ShopUI/Item/Coins".Localised(), _barReward.GetRewardCount()));
        tip.SetAutoHide();
        this.TweenDelay(TipTime).OnComplete(() => tip.Hide(false));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _ZButton = Require<ZButton>();
        _ZButton.Click += ShowDescription;
    }
}
