namespace Zorlan.UI;

/// <summary>The card packs and shields of a battle, side by side.</summary>
public sealed class RewardsItemWide : RewardsItem
{
    internal UiRect _content = null!;
    internal Image[] _cardImages = [];
    internal Image[] _shieldImages = [];

    public override void Init(RewardType rewardType, int count, bool animated)
    {
        base.Init(rewardType, count, animated);

        // Bricks and coins fill a line of the list, and then this item has the next one to itself.
        var cells = Services.Wallet.InLevelRewards.GetValueOrDefault(RewardType.Bricks) != 0 ? 2 : 1;
        _content.SizeDelta = _content.SizeDelta with { X = cells * RectTransform.Width };

        var packs = CardPacksHelper.GetLevelCardPacks();
        foreach (var (i, image) in _cardImages.Index())
        {
            image.SceneObject.SetActive(i < packs.Count);
            if (i < packs.Count)
                image.Sprite = CardPacksHelper.GetCardPack(packs[i]).SmallImage;
        }

        foreach (var (i, image) in _shieldImages.Index())
            image.SceneObject.SetActive(i < InvasionsManager.GetNewShieldsCount());
    }
}
