/*
 * Swings an arrow over a bar and multiplies the level's coins by the value it stops on.
 * ShowMultiplier starts it, the next button or an available advert stops it, and the advert's
 * answer either pays through MultiplyReward or sets it swinging again. _claim records the stage,
 * because the delayed ShowMultiplier can run after a tap. Once paid, a wallet copy for each coin
 * item counts up the gain, and the bar hides when the last has landed.
 */
namespace Zorlan.UI;

// The swinging arrow, and the advert that multiplies the coins by what it points at.
public sealed partial class FinishUI
{
    private const float FlightStagger = 0.5f;
    private const float StampDelay = 0.3f;
    private const float FlightScatter = 30;

    internal MultiplierBarUI _multiplierBar = null!;

    /// <summary>Stays inactive; a copy of it counts up each multiplied reward.</summary>
    internal WalletMultiplierUI _masterWallet = null!;

    internal ZButton _nextButtonMultiplier = null!;
    internal ZAdsButton _multiplyButton = null!;

    private Animator _multiplierBarAnimator = null!;
    private float _multiplier;
    private ClaimState _claim;

    /// <summary>
    /// Open lets the arrow swing, Pending means a button has stopped it without a payout so far,
    /// and Paid means the coins have been multiplied.
    /// </summary>
    private enum ClaimState
    {
        Open,
        Pending,
        Paid,
    }

    private void BindMultiplier()
    {
        _masterWallet.SetActive(false);
        _multiplierBar.SetActive(false);
        _multiplierBarAnimator = _multiplierBar.Require<Animator>();
        _nextButtonMultiplier.Click += StopArrow;
        _multiplyButton.OnAdsShowRequestOrSkipItAvailable += available =>
        {
            if (available)
                StopArrow();
        };
        _multiplyButton.OnAdsShowOrSkipItUsedCallback += rewarded =>
        {
            if (rewarded)
                MultiplyReward();
            else
                ReleaseArrow();
        };
    }

    /// <summary>
    /// Has to run on each showing: a Paid left over from the last one would keep ShowMultiplier
    /// from revealing the bar.
    /// </summary>
    private void ResetMultiplier(bool offered)
    {
        _claim = ClaimState.Open;
        _multiplyButton.Interactable = true;
        _multiplierBarAnimator.SetBool(ShowFlag, false);
        _multiplierBar.SetActive(offered);
        _multiplierBar.Rewind();
    }

    private void ShowMultiplier()
    {
        // The button works before the bar appears, and a claimed arrow must stay where it was stopped.
        if (_claim == ClaimState.Open)
            _multiplierBar.Play();
        // Pending still reveals the bar, with its arrow at rest.
        if (_claim != ClaimState.Paid)
            _multiplierBarAnimator.SetBool(ShowFlag, true);
    }

    private void StopArrow()
    {
        _claim = ClaimState.Pending;
        _multiplierBar.Claim(out _multiplier);
    }

    private void ReleaseArrow()
    {
        _claim = ClaimState.Open;
        _multiplierBar.Play();
    }

    private void MultiplyReward()
    {
        _claim = ClaimState.Paid;
        // Claimed again here, so the payout does not depend on StopArrow having run first.
        _multiplierBar.Claim(out _multiplier);
        // The wallet goes first, because FlyGainInto works out each gain as the wallet's new total
        // less the count that the item still shows.
        Services.Wallet.MultiplyLevelReward(_multiplier);
        StartRoutine(RefreshItems());
        UpdateAdButtons(multiplyAvailable: false);

        GameEvents.OnFinishMultiplierClaimed.Invoke();
        // The bounds are exclusive: 1.5 raises the first event, 2 the second and 3 the third,
        // while 3.9 and above raise only the general one.
        var grade = _multiplier switch
        {
            < 1.9f => GameEvents.OnFinishMultiplierClaimed1,
            < 2.9f => GameEvents.OnFinishMultiplierClaimed2,
            < 3.9f => GameEvents.OnFinishMultiplierClaimed3,
            _ => null,
        };
        grade?.Invoke();
    }

    private IEnumerator<Wait> RefreshItems()
    {
        var coinItems = _rewardsContainer.GetItems().FindAll(item => item.GetRewardType() == RewardType.Coins);
        var flying = coinItems.Count;
        foreach (var (i, item) in coinItems.Index())
            FlyGainInto(item, i * FlightStagger, () => flying--);
        // Each landing lowers the count through its callback. With no coin items the loop is
        // skipped and the bar hides at once.
        while (flying > 0)
            yield return Wait.Frame;
        _multiplierBarAnimator.SetBool(ShowFlag, false);
    }

    private void FlyGainInto(RewardsItem item, float delay, Action onLanded)
    {
        _multiplierBar.GetValue(out var value, out var color);
        var source = _multiplierBar.GetContrainer().SourceRangeGlow.UiRect!.CanvasPosition;
        // If the wallet now holds 150 and the item still shows 50, 100 coins fly.
        var gain = Services.Wallet.InLevelRewards[RewardType.Coins] - item.Count;
        var counter = _masterWallet.Instantiate(item.SceneObject);
        counter.Init(item.GetRewardType(), item.Icon, item.Text);
        counter.UpdateCount(item.Count);
        counter.Show();

        this.TweenDelay(delay).OnComplete(() => counter.AnimatedWalletFlow(gain, source, WalletMaster.FlowType.In, () =>
        {
            item.StopEffectAdditive();
            onLanded();
            counter.SceneObject.Destroy();
        }, FlightScatter));
        // The stamp comes 0.3 s after the item's own flight begins, so for the second item at 0.5
        // + 0.3 = 0.8 s. The effect it starts is stopped when the flow completes.
        this.TweenDelay(delay + StampDelay).OnComplete(() =>
        {
            item.SetMultiply(value, color);
            item.PlayEffectAdditive();
            GameEvents.OnFinishMultiplierAppliedOnItem.Invoke();
        });
    }
}
