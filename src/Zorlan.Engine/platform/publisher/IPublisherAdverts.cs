/*
 * Separates ordinary adverts from high-value ones: the load calls cover just the high-value kinds,
 * and availability can be asked for each kind except the ordinary interstitial.
 */
namespace Zorlan.Engine;

public interface IPublisherAdverts
{
    /// <summary>A rewarded video was watched out. <see cref="RewardedClosed"/> follows.</summary>
    event Action? RewardPaid;

    event Action? RewardedClosed;

    bool IsRewardedAvailable { get; }
    bool IsHighValueRewardedAvailable { get; }
    bool IsHighValueInterstitialAvailable { get; }

    void LoadHighValueRV();
    void LoadHighValueInterstitial();

    void ShowRewarded(string placement);
    void ShowHighValueRewarded(string placement);
    void ShowInterstitial(string placement);
    void ShowHighValueInterstitial(string placement);
}
