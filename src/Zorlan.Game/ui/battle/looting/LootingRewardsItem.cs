/*
 * Turns a change of the fill into a payment. The list calls UpdateProgress each frame, SetPassed
 * runs when the fill crosses the marker, and CollectReward pays by reward type and then raises the
 * events that the bar listens to. Init must come first, since the rest reads the reward that it
 * looks up.
 */
namespace Zorlan.UI;

/// <summary>A marker on the loot bar, which pays its reward when the fill passes it.</summary>
public sealed class LootingRewardsItem : UIElement
{
    private const float FlightScatter = 25;

    internal Image _dotImage = null!;
    internal Image _rewardImage = null!;
    internal Image _passedImage = null!;

    private bool _isPassed;
    private BarReward _barReward;
    private CastleLootRewardInfo _currentRewardInfo = null!;

    public void Init(BarReward barReward)
    {
        _barReward = barReward;
        _currentRewardInfo = CastleLootingConfig.GetRewardData(barReward);
        _rewardImage.Sprite = _currentRewardInfo.RewardType == RewardType.CardsPack
            ? CardPacksHelper.GetCardPack(_currentRewardInfo.CustomProperty).SmallImage
            : _currentRewardInfo.Icon;
        // Clears the passed look of a marker used before; false never pays.
        SetPassed(false);
    }

    public void UpdateProgress(float progress)
    {
        // The fill has to go beyond the marker: one at 0.5 is not passed at exactly 0.5.
        var passed = _barReward.Percentage < progress;
        // Acting only on a change keeps a passed marker from paying again every frame. Should the
        // fill drop back below it, the marker is armed once more.
        if (passed != _isPassed)
            SetPassed(passed);
    }

    public void SetPassed(bool isPassed)
    {
        _isPassed = isPassed;
        _dotImage.Color = isPassed ? Color.White : Color.Black;
        _passedImage.SceneObject.SetActive(isPassed);
        if (isPassed)
            CollectReward();
    }

    public void CollectReward()
    {
        switch (_currentRewardInfo.RewardType)
        {
            case RewardType.Coins or RewardType.Bricks:
                FlyIntoWallet();
                break;
            case RewardType.CoinsSmallPack:
                FlyIntoWallet();
                GameEvents.OnCastleLootingMediumCoinsBunchReceived.Invoke();
                break;
            case RewardType.CoinsBigPack:
                FlyIntoWallet();
                GameEvents.OnCastleLootingBigCoinsBunchReceived.Invoke();
                break;
            // With no room for even one pack the method returns, so neither event is raised and
            // the bar shows no picture.
            case RewardType.CardsPack when !CardPacksHelper.HasRoomForLevelCardPack():
                return;
            case RewardType.CardsPack:
                // Room is checked again before each pack, since each one added may take the last
                // place: a count of 3 with room for 2 adds 2.
                for (var i = 0; i < _currentRewardInfo.Count && CardPacksHelper.HasRoomForLevelCardPack(); i++)
                    CardPacksHelper.AddLevelCardPack(_currentRewardInfo.CustomProperty);
                GameEvents.OnCastleLootingCardsReceived.Invoke();
                break;
            case RewardType.Shield:
                InvasionsManager.AddShield();
                GameEvents.OnCastleLootingShieldCollected.Invoke();
                break;
        }

        GameEvents.OnCastleLootingRewardCollected.Invoke(_currentRewardInfo);
    }

    private void FlyIntoWallet()
    {
        var reward = _currentRewardInfo.GetRewardData();
        // The flight starts from where the marker's picture is on the screen.
        Services.Wallet.AddAnimatedInLevelReward(
            reward.RewardType, reward.Count, null, _rewardImage.UiRect.GetAnchoredScreenPosition3D(), FlightScatter);
    }
}
