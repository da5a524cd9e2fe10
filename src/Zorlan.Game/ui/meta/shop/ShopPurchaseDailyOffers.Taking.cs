/*
 * Carries a daily offer from the press to the goods. TryPurchase lets a press through if no take
 * is running and the offer is open and affordable; Take then waits for Pay, delivers and completes
 * the purchase. Pay has a free, an advert and a coin branch, which report success or failure
 * through the same callback. Cards are added during payment by MarkTaken, while coins and other
 * extras are granted afterwards by Deliver.
 */
using static PurchasesConfig;
using static WalletService;

namespace Zorlan.UI;

// Taking an offer. The input is locked throughout, because leaving the shop would end the sequence between pay and goods.
public sealed partial class ShopPurchaseDailyOffers
{
    private const float PaymentScatter = 25;
    private const float CardsScatter = 50;
    private const float CoinsScatter = 80;
    private const float CoinIconsPower = 0.33f;
    private const float SparkleFromProgress = 0.05f;

    protected override void InitButtonClick() => Button.Click += TryPurchase;

    protected override void PurchaseCallback(bool allowed)
    {
        if (allowed)
            StartRoutine(Take());
    }

    private void TryPurchase() => PurchaseCallback(!_upgradeAnimationproceeded && !IsPurchased() && CanPay);

    private IEnumerator<Wait> Take()
    {
        // Refuses a second press and makes Refresh return at once, so that a change of the wallet
        // during payment does not reset the filling outline.
        _upgradeAnimationproceeded = true;
        Services.UI.DisableControl();

        // Null while the payment runs, then true or false, so the wait can tell a refusal from no
        // answer yet.
        bool? isPaid = null;
        Pay(paid => isPaid = paid);
        yield return Wait.Until(() => isPaid is not null);
        if (isPaid == false)
        {
            // Cleared before Refresh, which would otherwise return without redrawing the offer.
            _upgradeAnimationproceeded = false;
            Services.UI.EnableControl();
            Refresh();
            yield break;
        }

        _card.FinishFillingAnimation();
        _fillOutline.FillAmount = 1;
        _particleBuyFilling.SetActive(false);

        bool isDelivered = false;
        Deliver(() => isDelivered = true);
        yield return Wait.Until(() => isDelivered);
        _upgradeAnimationproceeded = false;
        CompletePurchase();
    }

    private void Pay(Action<bool> onEnded)
    {
        if (_isFree)
        {
            MarkTaken();
            GameEvents.OnFreeDailyOfferPurchased.Invoke();
            onEnded(true);
        }
        else if (_purchase.CostType == CostType.Ads)
        {
            PayByAdvert(onEnded);
        }
        else
        {
            // Saved as taken before the coins fly; the callback at the end of the flight only lets
            // Take go on.
            MarkTaken();
            Services.Wallet.RemoveAnimatedWallet(
                WalletType.Coins, Price, () => onEnded(true), _coinIcon, PaymentScatter, ShowPayment);
        }
    }

    private void PayByAdvert(Action<bool> onEnded)
    {
        bool isShown = AdsService.Instance.ShowRewarded(AdsService.AdsPlace.GetDailyOffer, rewarded =>
        {
            if (rewarded)
                MarkTaken();
            onEnded(rewarded);
        });
        // An advert that was not shown is reported as unpaid here, so that Take is not left
        // waiting for a callback.
        if (!isShown)
            onEnded(false);
    }

    private void ShowPayment(float progress)
    {
        // Refresh leaves the outline at 0, so this holds at the first step and the event goes out
        // before the filling begins.
        if (_fillOutline.FillAmount == 0)
            GameEvents.OnDailyOfferStartFill.Invoke();
        _card.StartFillingAnimation();
        _fillOutline.FillAmount = progress;
        _particleBuyFilling.SetActive(progress > SparkleFromProgress);
    }

    /// <summary>Cards are the player's from this moment; their flight later is only for show.</summary>
    private void MarkTaken()
    {
        if (_cardPurchase is not null)
        {
            InventoryManager.AddCards(_cardPurchase.EntityType, _cardPurchase.PurchaseCount);
            Storages.Save<InventoryStorage>();
        }

        Saved?.IsPurchased = true;
        Storages.Save<ShopStorage>();
    }

    private void Deliver(Action onDone)
    {
        int count = GetPurchaseCount();
        if (_additivePurchase is not { } extra)
        {
            // The amount is 0 because MarkTaken has already added the cards; count only sets how
            // many icons fly.
            Services.Wallet.AddAnimatedWallet(
                WalletType.Cards, ResourceFlowReason.Silent, 0, onDone, _card.RectTransform, CardsScatter, count);
            return;
        }

        if (extra.RewardType == RewardType.Coins)
        {
            // The number of icons grows far more slowly than the sum: 100 coins fly as 5 icons,
            // 1000 as 10.
            Services.Wallet.AddAnimatedWallet(WalletType.Coins, ResourceFlowReason.Silent, count, null, _additiveItemIcon.UiRect,
                CoinsScatter, MathF.Pow(count, CoinIconsPower).RoundToInt());
        }
        else
        {
            Services.UI.EnableControl();
            int packCode = CardPacksHelper.PackCardsCode(extra.CardPackTier, extra.CardPackIndex);
            RewardsManager.ApplyReward(new RewardsManager.GlobalRewardData(extra.RewardType, count, packCode));
        }

        // Reached at once for extras: the coin flight gets no callback, so the purchase completes
        // without waiting for it.
        onDone();
    }
}
