/*
 * Shows adverts as timed cards and reports rewarded ones through two events. It remembers the
 * latest card, whose existence decides whether a rewarded advert is on offer and whether an
 * interstitial may appear. The high-value variants only add a flag, set by loading and cleared by
 * showing.
 */
namespace Zorlan.Desktop;

/// <summary>
/// Every advert is an <see cref="AdvertPlacard"/>. A high-value one is available once, after it has been loaded.
/// </summary>
public sealed class PlacardAdverts : IPublisherAdverts
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    private AdvertPlacard? _placard;

    public event Action? RewardPaid;
    public event Action? RewardedClosed;

    public bool IsRewardedAvailable => !_placard.Exists();
    public bool IsHighValueRewardedAvailable { get; private set; }
    public bool IsHighValueInterstitialAvailable { get; private set; }

    public void LoadHighValueRV() => IsHighValueRewardedAvailable = true;
    public void LoadHighValueInterstitial() => IsHighValueInterstitialAvailable = true;

    public void ShowRewarded(string placement) => _placard = AdvertPlacard.Show(placement, RewardedSeconds, true, watched =>
    {
        // The reward comes before the closing, so a listener to the closing finds it already paid.
        // A card closed early raises only the second event.
        if (watched)
            RewardPaid?.Invoke();
        RewardedClosed?.Invoke();
    });

    public void ShowHighValueRewarded(string placement)
    {
        IsHighValueRewardedAvailable = false;
        ShowRewarded(placement);
    }

    public void ShowInterstitial(string placement)
    {
        // An interstitial asked for while a card is up is dropped, not queued.
        if (!_placard.Exists())
            _placard = AdvertPlacard.Show(placement, InterstitialSeconds, false, _ => { });
    }

    public void ShowHighValueInterstitial(string placement)
    {
        IsHighValueInterstitialAvailable = false;
        ShowInterstitial(placement);
    }
}
