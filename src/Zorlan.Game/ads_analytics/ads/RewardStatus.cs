/// <summary>Shows one of two objects, by whether a rewarded advert can be shown.</summary>
public sealed class RewardStatus : Component
{
    internal AdsService.AdsPlace _adPlace;
    internal SceneObject _reachabilityObject = null!;
    internal SceneObject _notReachabilityObject = null!;

    public void UpdateStatus(bool available)
    {
        _reachabilityObject.SetActive(available);
        _notReachabilityObject.SetActive(!available);
    }

    protected override void OnEnabled() => UpdateStatus(Services.Ads.SubscribeOnAdsUpdateStatus(_adPlace, UpdateStatus));
    protected override void OnDisabled() => Services.Ads.UnSubscribeOnAdsUpdateStatus(_adPlace, UpdateStatus);
}
