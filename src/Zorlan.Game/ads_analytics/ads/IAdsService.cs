public interface IAdsService
{
    AdsService.AdsPlace GetWalletAdsPlace(WalletType walletType);

    /// <summary>Answers whether an advert can be shown, and calls the listener whenever that changes.</summary>
    bool SubscribeOnAdsUpdateStatus(AdsService.AdsPlace place, Action<bool> listener);

    void UnSubscribeOnAdsUpdateStatus(AdsService.AdsPlace place, Action<bool> listener);

    void ShowBanner();
    void HideBanner();

    string GetAdsPlaceId(AdsService.AdsPlace place);

    /// <summary>False when no advert can be shown. Otherwise <paramref name="onClosed"/> learns whether it paid out.</summary>
    bool ShowRewarded(AdsService.AdsPlace place, Action<bool>? onClosed);

    void ShowAfterVictoryIntersitial();
    void ShowAfterBuildingIntersitial();
}
