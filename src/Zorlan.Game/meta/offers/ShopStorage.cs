/// <summary>
/// Keeps the drawn daily offers and the queue of rewards still to be handed out, and repairs that
/// queue after loading so that RewardsManager can resume it.
/// </summary>
public sealed class ShopStorage : Storage<ShopStorage.ShopStorageData>
{
    public override void FromJson(string json)
    {
        base.FromJson(json);
        // A chest is opened by its code alone, so its count may be zero.
        Data.SavedRewardsQueue.RemoveAll(reward => reward.Count < 1 && reward.RewardType != RewardType.Chest);
        // CardPacksHelper.GetCardPack throws on an unknown code, so such rewards fall back to the
        // level's default pack.
        foreach (var reward in Data.SavedRewardsQueue.Where(reward => !CardPacksHelper.HasCardPack(reward.CardPackCode)))
            reward.CardPackCode = InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE;
    }

    public sealed class ShopStorageData
    {
        public List<DailyOfferData> DailyOfferDatas = [];

        /// <summary>The local date and time when the offers were drawn.</summary>
        public string DailyOfferLastUpdate = "";

        /// <summary>Rewards that were granted and not yet shown.</summary>
        public List<RewardsManager.GlobalRewardData> SavedRewardsQueue = [];
    }

    public sealed class DailyOfferData(string purchaseId)
    {
        public string PurchaseId = purchaseId;
        public bool IsPurchased;
        public bool IsAdditive;
    }
}
