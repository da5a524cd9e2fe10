/// <summary>What <see cref="GameEvents.OnAdRewarded"/> tells about an advert that paid out.</summary>
public class RewardCallback(AdsService.AdsPlace adsPlace)
{
    public AdsService.AdsPlace AdsPlace = adsPlace;
}

public sealed class MultiplyCoinsCallback() : RewardCallback(AdsService.AdsPlace.MultiplyCoins)
{
    /// <summary>The coins of the level at the moment the advert was asked for.</summary>
    public int CountBeforeReward = Services.Wallet.InLevelRewards.GetValueOrDefault(RewardType.Coins);
}

public static class AdsCallback
{
    public static RewardCallback GetRewardAdsCallback(AdsService.AdsPlace place) =>
        place == AdsService.AdsPlace.MultiplyCoins ? new MultiplyCoinsCallback() : new RewardCallback(place);
}
