namespace Zorlan.UI;

/// <summary>Shows for a moment the card pack or shield that has just been looted.</summary>
public sealed class LootingRewardsReceiveItem : UIElement
{
    internal Image _rewardImage = null!;
    internal Label _cardPackText = null!;
    internal float _lifeTime = 1.5f;

    public void Init(CastleLootRewardInfo rewardInfo)
    {
        var pack = rewardInfo.RewardType == RewardType.CardsPack ? CardPacksHelper.GetCardPack(rewardInfo.CustomProperty) : null;
        _cardPackText.SceneObject.SetActive(pack is not null);
        _cardPackText.Text = pack?.Name ?? "";
        _rewardImage.Sprite = pack?.BigImage ?? rewardInfo.IconReceived;
        this.TweenDelay(_lifeTime).OnComplete(ReturnToPool);
    }
}
