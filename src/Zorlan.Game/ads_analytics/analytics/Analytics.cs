/// <summary>Turns what happens in the game into calls of the publisher's analytics.</summary>
public sealed class Analytics : GameEventsListener, IAnalyticsTrack
{
    private readonly HashSet<string> _showedRewardOffers = [];

    public static IAnalyticsTrack Track { get; private set; } = null!;

    private static IPublisherAnalytics Publisher => Platform.Get<IPublisher>().Analytics;

    public void TrackStorageFull()
    {
        if (!Configs.Get<GameConfig>().IsDebug)
            Publisher.DesignEvent("Other", "Storage_Full", null, null, null, null);
    }

    public void TrackRewardedOffer(AdsService.AdsPlace place, AdsService.AdPlacementType type)
    {
        string placement = Services.Ads.GetAdsPlaceId(place);
        if (_showedRewardOffers.Add(placement))
            Publisher.RewardedSuggested(placement, type.ConvertToPirel());
    }

    public void TrackCurrencyFlow(
        WalletType walletType, WalletService.ResourceFlowReason reason, CurrencyType currency, float amount, float finalAmount)
    {
        if (reason == WalletService.ResourceFlowReason.Silent)
            return;

        PublisherFlowType flow = amount < 0 ? PublisherFlowType.Sink : PublisherFlowType.Source;
        Publisher.ResourceFlow(flow, $"{currency}", amount, finalAmount, "Wallet", $"{walletType}", reason.ConvertToPirel());
    }

    public void TrackUserCardsPackCollected(int collectedFromGameStart, int cardPackID) => Publisher.ResourceFlow(
        PublisherFlowType.Source, "Item", 1, collectedFromGameStart, "CardsPacks", "CardPack_{0}".Format(cardPackID),
        PublisherFlowReason.Other);

    protected override void OnCreated()
    {
        base.OnCreated();
        Track = this;
    }

    protected override void GameInitEvent() => _showedRewardOffers.Clear();
}
