namespace Zorlan.UI;

/// <summary>The three looks of an advert button.</summary>
public sealed class ZAdsButtonState : BaseUI
{
    internal SceneObject _rewardReadyObject = null!;
    internal SceneObject _rewardLoadingObject = null!;
    internal SceneObject _skipItObject = null!;

    public void SetState(ZAdsButton.AdsButtonState state)
    {
        _rewardReadyObject.SetActive(state == ZAdsButton.AdsButtonState.RewardedReady);
        _rewardLoadingObject.SetActive(state == ZAdsButton.AdsButtonState.RewardedLoading);
        _skipItObject.SetActive(state == ZAdsButton.AdsButtonState.SkipItAvailable);
    }

    /// <summary>Plays over the skipit look's place, but not inside it: that look goes when the last skipit is spent.</summary>
    public void SkipitUsed() => UIHelper.PlaySkipitUseParticle(_skipItObject.Parent ?? _skipItObject);
}
