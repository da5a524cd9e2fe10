/// <summary>What widgets and managers report themselves; everything else is learnt from the event hubs.</summary>
public interface IAnalyticsTrack
{
    void TrackStorageFull();
    void TrackRewardedOffer(AdsService.AdsPlace place, AdsService.AdPlacementType type);

    void TrackCurrencyFlow(
        WalletType walletType, WalletService.ResourceFlowReason reason, CurrencyType currency, float amount, float finalAmount);

    void TrackUserCardsPackCollected(int collectedFromGameStart, int cardPackID);
}
