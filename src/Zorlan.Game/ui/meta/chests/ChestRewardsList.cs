namespace Zorlan.UI;

/// <summary>What a chest holds.</summary>
public sealed class ChestRewardsList : ItemsList<RewardsItem>
{
    public void CreateList(ChestsManager.ChestData chestData, bool animated)
    {
        ClearItems();
        foreach (var reward in chestData.GetChestRewards())
            InstantiateItem().Init(reward.RewardType, reward.Count, animated);
        SetListSizeLikeContent();
    }
}
