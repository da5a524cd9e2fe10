/*
 * Shows one daily offer, either cards or an extra such as coins or a chest, and keeps it in step
 * with the save and the wallet. Init sets up what stays fixed for the offer, and SetFree can then
 * make it free. Refresh redraws what changes, using the saved entry, Price and CanPay; it runs at
 * the end of Init and SetFree, when the coins change and when a purchase completes. While an offer
 * is being taken, _upgradeAnimationproceeded holds Refresh back.
 */
using System.Globalization;
using static PurchasesConfig;

namespace Zorlan.UI;

/// <summary>One offer of the day, to be had for coins, for an advert or for nothing.</summary>
public sealed partial class ShopPurchaseDailyOffers : ShopPurchaseItem
{
    private const float CoinsRisePerLeague = 1.5f;
    private const int CoinsRoundedDigits = 3;

    internal UnitCard _card = null!;
    internal UiRect _coinIcon = null!;
    internal SceneObject _cardContainer = null!;
    internal SceneObject[] _nonPurchesedContainers = [];
    internal SceneObject _purchesedContainer = null!;
    internal SceneObject _lockedContainer = null!;

    /// <summary>The copy of the count that draws its outline.</summary>
    internal Label _countOutlineColor = null!;
    internal Image _fillOutline = null!;
    internal SceneObject _particleBuyFilling = null!;
    internal SceneObject _coinContainer = null!;
    internal SceneObject _notification = null!;
    internal SceneObject _rvContainer = null!;
    internal SceneObject _freeContainer = null!;
    internal SceneObject _additiveItemContainer = null!;
    internal Image _additiveItemIcon = null!;
    internal Color _lockCostColor;

    /// <summary>The first is the default.</summary>
    internal TextColorMatch[] _countColors = [];

    /// <summary>
    /// Init tries the purchase against both types, and the one that does not fit leaves its field
    /// null. The null checks on these two fields then choose between card and extra.
    /// </summary>
    private PurchaseDailyOffers? _cardPurchase;
    private PurchaseAdditiveDailyOffers? _additivePurchase;
    private bool _upgradeAnimationproceeded;
    /// <summary>
    /// Outranks the cost type: Price becomes 0 and Pay takes its free branch even for an offer that
    /// has a coin cost.
    /// </summary>
    private bool _isFree;

    /// <summary>The coins that taking the offer costs.</summary>
    public int Price =>
        _isFree || _purchase.CostType != CostType.Coins ? 0 : int.Parse(_purchase.PurchaseCost, CultureInfo.InvariantCulture);

    /// <summary>
    /// Free and advert offers have a price of 0 and do not ask the wallet. The cost text is parsed
    /// for coin offers only, and there it must be a whole number.
    /// </summary>
    private bool CanPay => Price == 0 || Services.Wallet.CanBuy(WalletType.Coins, Price);

    /// <summary>
    /// Looked up anew at every use. It is null if no entry has this id, which IsPurchased takes as
    /// not bought.
    /// </summary>
    private ShopStorage.DailyOfferData? Saved =>
        Storages.Get<ShopStorage>().Data.DailyOfferDatas.Find(offer => offer.PurchaseId == _purchase.PurchaseID);

    public override void Init(PurchaseBase purchase)
    {
        (_cardPurchase, _additivePurchase) = (purchase as PurchaseDailyOffers, purchase as PurchaseAdditiveDailyOffers);
        // Comes after the casts, so that GetPurchaseCount already sees the right offer if the base
        // class asks for it.
        base.Init(purchase);
        _isFree = _upgradeAnimationproceeded = false;
        _notification.SetActive(false);
        AddPurchaseCompletedEvent(() =>
        {
            // Redrawn first, so that listeners to the event find the offer already shown as
            // bought.
            Refresh();
            GameEvents.OnDailyOfferPurchased.Invoke(purchase.PurchaseID);
        });

        _card.SceneObject.SetActive(_cardPurchase is not null);
        _additiveItemContainer.SetActive(_additivePurchase is not null);
        // A card offer compares against null, which matches no entry, so it gets the first colour;
        // _countColors must therefore hold at least one.
        SetCountColor(Array.Find(_countColors, match => match.RewardType == _additivePurchase?.RewardType) ?? _countColors[0]);
        if (_cardPurchase is not null)
            ShowCards(_cardPurchase);
        if (_additivePurchase is not null)
            ShowExtra(_additivePurchase);

        if (purchase.CostType == CostType.Ads)
            Analytics.Track.TrackRewardedOffer(AdsService.AdsPlace.GetDailyOffer, AdsService.AdPlacementType.Default);
        Refresh();
    }

    /// <summary>
    /// Coin extras are scaled by the player's league, other offers use the base count. Deliver
    /// takes its amount from here, so a change alters what is paid.
    /// </summary>
    public override int GetPurchaseCount() => _additivePurchase?.RewardType == RewardType.Coins
        ? ChestsManager.PirelCalculator.GetRiseValue(
            _purchase.PurchaseCount, CoinsRisePerLeague, LeaderboardManager.GetUserLeagueIndex(), CoinsRoundedDigits)
        : base.GetPurchaseCount();

    public bool IsPurchased() => Saved is { IsPurchased: true };

    /// <summary>
    /// Must follow Init, which clears the flag.
    /// </summary>
    public void SetFree()
    {
        _isFree = true;
        SceneObject.MoveToFirst();
        Refresh();
    }

    public void Refresh()
    {
        if (_upgradeAnimationproceeded)
            return;

        bool isOpen = !IsPurchased();
        _purchesedContainer.SetActive(!isOpen);
        Array.ForEach(_nonPurchesedContainers, container => container.SetActive(isOpen));
        _freeContainer.SetActive(isOpen && _isFree);
        _notification.SetActive(isOpen && _isFree);
        _rvContainer.SetActive(isOpen && !_isFree && _purchase.CostType == CostType.Ads);
        _coinContainer.SetActive(!_isFree && _purchase.CostType == CostType.Coins);

        // Concerns coin offers only, since CanPay is true whenever the price is 0.
        bool locked = isOpen && !CanPay;
        _lockedContainer.SetActive(locked);
        // Reads the container switched just above, so keep this order; free and advert offers get
        // an empty cost.
        string cost = _coinContainer.ActiveSelf ? UIHelper.NumberWithComa(Price) : "";
        SetPurchaseCost(locked ? $"<color=#{_lockCostColor.ToHex()}>{cost}</color>" : cost);

        _particleBuyFilling.SetActive(false);
        // ShowPayment takes an outline of 0 as the sign that a payment is starting.
        _fillOutline.FillAmount = 0;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        // Coins won or spent elsewhere can change whether the offer is affordable, and with it the
        // lock and the colour of the price.
        GameEvents.OnWalletCoinsCountChanged += Refresh;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnWalletCoinsCountChanged -= Refresh;
    }

    private void ShowCards(PurchaseDailyOffers offer)
    {
        _card.Init(offer.EntityType);
        _card.SetSelected(false);
        SetPurchaseName("InventoryUI/Card/Cards".Localised());
        _cardContainer.MoveToLast();
    }

    private void ShowExtra(PurchaseAdditiveDailyOffers offer)
    {
        _additiveItemIcon.Sprite = offer.Icon;
        // A reward of another type leaves the name as it was.
        if (offer.RewardType == RewardType.Chest)
            SetPurchaseName("ShopUI/Item/Pack".Localised());
        else if (offer.RewardType == RewardType.Coins)
            SetPurchaseName("ShopUI/Item/Coins".Localised());
    }

    private void SetCountColor(TextColorMatch match)
    {
        foreach (var label in (ReadOnlySpan<Label>)[_countText.MainText, _countOutlineColor])
        {
            label.Style = label.Style with { Top = match.TopColor, Bottom = match.BottomColor };
            // Takes the colour from the match but keeps the label's own alpha, so the count and
            // its outline can differ in opacity.
            label.Color = match.MainColor.WithAlpha(label.Alpha);
        }
    }

    public sealed record TextColorMatch(RewardType RewardType, Color MainColor, Color TopColor, Color BottomColor);
}
