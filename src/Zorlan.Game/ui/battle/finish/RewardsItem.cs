/*
 * Shows one pooled reward and animates its amount. Init resets what an earlier use left behind,
 * picks the picture and starts the count; SetCount later moves the number on from the last target.
 * Both go through RefrehsCount, which keeps at most one count running. SetMultiply only shows a
 * factor, and the raised amount has to be set separately.
 */
namespace Zorlan.UI;

/// <summary>One reward: its picture, its amount, and the factors that have raised it.</summary>
public class RewardsItem : UIElement
{
    private const float CountSeconds = 0.3f;
    private const float LargeIconScale = 1.5f;

    internal Image _rewardImage = null!;
    internal SceneObject _iconParent = null!;
    internal Label _countText = null!;

    /// <summary>Played at each step of the count.</summary>
    internal ClipPlayer[] _animControllers = [];

    /// <summary>Carries a clip player.</summary>
    internal SceneObject _multiplyByFinishHolder = null!;

    internal Label _multiplyByFinishLabel = null!;
    internal SceneObject _multiplyByRevengeHolder = null!;
    internal Label _multiplyByRevengeLabel = null!;
    internal SceneObject _particleStar = null!;
    internal ParticleEmitter _particleAdditive = null!;

    /// <summary>
    /// The amount that the next animated count starts from.
    /// </summary>
    private int _bufferCount;
    private Tween? _countTween;

    public int Count { get; private set; }

    public RewardType RewardType { get; private set; }

    public UiRect Icon => _rewardImage.UiRect;

    public Label Text => _countText;

    public RewardType GetRewardType() => RewardType;

    public Image GetRewardImage() => _rewardImage;

    /// <summary>
    /// The start of the count goes back to 0 before RefrehsCount runs; otherwise a reused item
    /// would count up from its former reward's amount.
    /// </summary>
    public virtual void Init(RewardType rewardType, int count, bool animated)
    {
        var isPacks = rewardType == RewardType.CardsPack;
        (RewardType, _bufferCount) = (rewardType, 0);
        _countText.SceneObject.SetActive(!isPacks);
        _particleStar.SetActive(isPacks);
        _particleAdditive.SceneObject.SetActive(false);
        _multiplyByFinishHolder.SetActive(false);
        _iconParent.LocalScale = Vector3.One * (isPacks || rewardType == RewardType.Coins ? LargeIconScale : 1);

        var avenged = InvasionsManager.IsRevengeInProgress() && InvasionsManager.IsRewardShouldBeMultiplied(rewardType);
        _multiplyByRevengeHolder.SetActive(avenged);
        if (avenged)
            _multiplyByRevengeLabel.Text = "x{0}".Format(InvasionsManager.GetCurrentRevengeRewardFactor());

        _rewardImage.Sprite = isPacks
            ? CardPacksHelper.GetCardPack(CardPacksHelper.UnpackLevelCardPacks()[0]).SmallImage
            : UIHelper.GetRewardImage(rewardType).Normal();
        RefrehsCount(count, animated);
    }

    public void SetCount(int count) => RefrehsCount(count, animated: true);

    /// <summary>
    /// After a count of 20, a call with 30 writes 20, then runs to 30 in 0.3 s, bouncing at each
    /// step. Without animation the running count is stopped and 30 is written at once.
    /// </summary>
    public void RefrehsCount(int count, bool animated)
    {
        _countTween?.Stop();
        WriteCount(animated ? _bufferCount : count);
        if (animated)
        {
            _countTween = this.TweenTo(_bufferCount, count, CountSeconds, value =>
            {
                WriteCount(value.RoundToInt());
                EffectBounced();
            });
        }

        // Stored at once, not when the tween ends. Count therefore gives the final amount during
        // the animation, and a call that interrupts it starts from that amount, not from the
        // number on screen.
        Count = _bufferCount = count;
    }

    public void SetMultiply(float value, Color color)
    {
        _multiplyByFinishHolder.SetActive(true);
        _multiplyByFinishHolder.Require<ClipPlayer>().Play();
        _multiplyByFinishLabel.Text = "x{0}".Format(value);
        _multiplyByFinishLabel.Color = color;
    }

    public void EffectBounced()
    {
        foreach (var animation in _animControllers)
            animation.Play();
    }

    public void PlayEffectAdditive()
    {
        // Init leaves this object inactive, so it is switched on before the emitter plays.
        _particleAdditive.SceneObject.SetActive(true);
        _particleAdditive.Play();
    }

    public void StopEffectAdditive() => _particleAdditive.Stop();

    protected override void OnCreated()
    {
        base.OnCreated();
        this.GetData().UpdateType = UpdateType.Unscaled;
    }

    private void WriteCount(int count) => _countText.Text = UIHelper.NumberWithComa(count);
}
