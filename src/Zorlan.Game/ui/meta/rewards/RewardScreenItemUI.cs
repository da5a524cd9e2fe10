namespace Zorlan.UI;

/// <summary>One kind of reward on the reward screen. It counts the amount up; its subclasses pay it.</summary>
public class RewardScreenItemUI : BaseUI
{
    /// <summary>How long the item takes for each step: to appear, to count, to pay.</summary>
    protected const float Beat = 0.5f;

    private const float FlightScatter = 50;

    internal RewardType _rewardType;
    internal Image _icon = null!;
    internal Label _rewardCountText = null!;

    protected RewardData _rewardsData = new();

    private Action? _onClaimed;
    private Tween? _counting;

    public RewardType RewardType => _rewardType;
    public Image Icon => _icon;

    public bool Shows(RewardType type) =>
        type == _rewardType || (_rewardType == RewardType.SomeBooster && RewardsManager.IsBooster(type));

    public virtual void Init(RewardData rewardsData, Action? onClaimed, bool autoClaim)
    {
        (_rewardsData, _onClaimed) = (rewardsData, onClaimed);
        _rewardCountText.Text = "+{0}".Format(0);
        _counting?.Stop();
        _counting = this.TweenSequence(this.TweenDelay(Beat), this.TweenTo01(Beat, share =>
            _rewardCountText.Text = "+" + UIHelper.NumberWithComa((int)Math.Round((double)share * rewardsData.Count))));
        if (autoClaim)
            Claim();
    }

    public virtual void Claim() => Claim(_rewardsData.Count, _onClaimed);

    public virtual void Multiply(float factor)
    {
        _rewardsData.Count = int.CreateSaturating(Math.Round((double)_rewardsData.Count * factor));
        Init(_rewardsData, _onClaimed, false);
    }

    protected virtual void Claim(int count, Action? onCompleted) => onCompleted?.Invoke();

    /// <summary>Brings up a currency's bar and, a beat later, flies the amount into it.</summary>
    protected void PayInto<TMaster>(WalletBarUI<TMaster> bar, int count, int icons, Action? onCompleted)
        where TMaster : WalletMaster
    {
        var wallet = bar.Master.GetWalletType();
        this.TweenDelay(Beat).OnComplete(() =>
        {
            // After a battle the bar still counts what the battle brought. The reward goes into the whole balance, so the
            // bar counts up from there.
            bar.Master.UpdateCount(Services.Wallet.GetWallet(wallet, globalWalletCount: true));
            Services.Wallet.AddAnimatedWallet(
                wallet, WalletService.ResourceFlowReason.Progression, count, onCompleted, _icon.UiRect, FlightScatter, icons);
        });
    }
}
