namespace Zorlan.UI;

// Paying for an upgrade: coins fly in, the level rises, stars fly out. Short of coins, an advert lowers the price.
public partial class InventoryCard
{
    private const float FlightScatter = 30;
    private const int CoinIcons = 30;
    private const int StarIcons = 25;
    private const float DiscountPause = 0.3f;
    private const float DiscountCountingTime = 0.8f;

    internal SceneObject _upgradeButtonContainer = null!;
    internal ZButton _activeBuyButton = null!;

    /// <summary>Offered while the coins are short.</summary>
    internal ZAdsButton _inactiveBuyButton = null!;
    internal List<Label> _upgradeCostTexts = [];
    internal List<Label> _upgradeDiscountTexts = [];
    internal UiRect _coinsFlyTarget = null!;

    private bool _upgradeAnimationproceeded;

    /// <summary>The stars of the running upgrade have been credited.</summary>
    private bool _upgradeFillStarted;
    private bool _inDiscountSequence;

    /// <summary>From the payment to the end of the level-up animation.</summary>
    public bool UpgradeInProgress => _upgradeAnimationproceeded;

    private int Price => InventoryManager.GetUnitUpgradeCost(_entityType, true);
    private int StarsEarned => InventoryManager.GetUnitCurrentUpgradeLevel(_entityType);

    public ZButton GetActiveBuyButton() => _activeBuyButton;

    public void EnableButtonContainer(bool autoUpdateTexts)
    {
        _activeBuyButton.Interactable = _inactiveBuyButton.Interactable = true;
        _upgradeButtonContainer.SetActive(true);
        if (autoUpdateTexts)
            ShowPrice(Price);
        UpdateDiscountTexts();
        var offered = Services.Wallet.CanBuy(WalletType.Coins, Price) ? _activeBuyButton : _inactiveBuyButton;
        offered.SceneObject.SetActive(true);
    }

    public void DisableButtonContainer() => _upgradeButtonContainer.SetActive(false);

    public virtual void UpdateDiscountTexts()
    {
        var discount = InventoryManager.GetUnitCurrentUpgradeDiscount(_entityType);
        foreach (var label in _upgradeDiscountTexts)
        {
            label.SceneObject.SetActive(discount > 0);
            label.Text = "-" + UIHelper.ShortenNumber(discount);
        }
    }

    public void OnBuyButtonClicked(InventoryManager.ItemFlowReason reason)
    {
        var price = Price;
        if (!Services.Wallet.CanBuy(WalletType.Coins, price))
            return;

        Reinit();
        _upgradeAnimationproceeded = true;
        _activeBuyButton.Interactable = _inactiveBuyButton.Interactable = false;
        Services.Wallet.RemoveAnimatedWallet(WalletType.Coins, price, CoinsFlyFinished,
            _coinsFlyTarget.GetAnchoredScreenPosition3D(), FlightScatter, IncomeProgress, CoinIcons);
        InventoryManager.UpgradeUnit(_entityType, reason, freeBuy: true);
        GameEvents.OnUnitStartUpgrading.Invoke(this);
    }

    public override void AnimatorIncreaceFinished()
    {
        base.AnimatorIncreaceFinished();
        _upgradeAnimationproceeded = false;
    }

    private void IncomeProgress(float arrived)
    {
        StartFillingAnimation();
        _fillOutline.FillAmount = arrived;
        if (_upgradeFillStarted)
            return;

        // Credited this early so that the stars are kept whatever becomes of their flight.
        _upgradeFillStarted = true;
        Services.Wallet.AddWallet(WalletType.Stars, WalletService.ResourceFlowReason.Progression, StarsEarned, silent: true);
    }

    private void CoinsFlyFinished()
    {
        FinishFillingAnimation();
        if (!SceneObject.ActiveInHierarchy)
        {
            _upgradeFillStarted = false;
            return;
        }

        StartRoutine(StarsFly(StarsEarned));
        _onAnimatorIncreaseFinished += AnimatorIncreaseFinished;
    }

    private IEnumerator<Wait> StarsFly(int stars)
    {
        const WalletService.ResourceFlowReason reason = WalletService.ResourceFlowReason.Progression;
        var bar = Services.UI.ShowPart<WalletStarsUI>();
        bar.AvatarsButtonUIActive(false);
        if (!bar.Master.ActiveSelf || bar.Master.HideInProgress)
            bar.Master.ShowAnimated();
        yield return Wait.Seconds(bar.Master.TweenDuration);

        // The flight pays the stars again, so they are taken back first.
        var arrived = false;
        Services.Wallet.AddWallet(WalletType.Stars, reason, -stars, silent: true);
        Services.Wallet.AddAnimatedWallet(
            WalletType.Stars, reason, stars, () => arrived = true, RectTransform, FlightScatter, StarIcons);
        yield return Wait.Until(() => arrived);
    }

    private void AnimatorIncreaseFinished()
    {
        _onAnimatorIncreaseFinished -= AnimatorIncreaseFinished;
        _upgradeFillStarted = false;
        GameEvents.OnUnitEndUpgrading.Invoke(this);
    }

    private void OnDiscountAdvertClosed(bool rewarded)
    {
        if (!rewarded || _inDiscountSequence)
            return;

        var (price, discount) = (Price, TiersManager.GetUnitUpgradeDiscountByAd());
        if (price < discount)
        {
            Services.Wallet.AddWallet(WalletType.Coins, _inactiveBuyButton.GetCurrentResourceFlowReason(), price);
            OnBuyButtonClicked(InventoryManager.ItemFlowReason.RewardedVideoAd);
            return;
        }

        _inDiscountSequence = true;
        InventoryManager.AddUpgradeDiscount(_entityType, discount);
        var unit = _entityType;
        this.TweenSequence(
            this.TweenDelay(DiscountPause).OnComplete(() => IfStillShown(() => EnableButtonContainer(false))),
            this.TweenTo(price, Price, DiscountCountingTime, shown => IfStillShown(() => ShowPrice(shown.RoundToInt()))))
            .OnComplete(() =>
            {
                _inDiscountSequence = false;
                Reinit();
            });

        // The preview's card may have moved on to a unit that lacks the cards for an upgrade.
        void IfStillShown(Action step)
        {
            if (_entityType == unit)
                step();
        }
    }

    private void ShowPrice(int price)
    {
        foreach (var label in _upgradeCostTexts)
            label.Text = UIHelper.ShortenNumber(price);
    }

    /// <summary>Hiding the card ends its animations, which would otherwise have cleared these marks.</summary>
    private void ForgetUpgrade()
    {
        _inDiscountSequence = _upgradeAnimationproceeded = false;
        if (_onAnimatorIncreaseFinished is not null)
            (_onAnimatorIncreaseFinished, _upgradeFillStarted) = (null, false);
    }
}
