namespace Zorlan.Managers;

public static partial class RewardsManager
{
    /// <summary>A reward waiting to be handed out. The fields are saved, in this order.</summary>
    public sealed class GlobalRewardData
    {
        public RewardType RewardType;
        public int Count;

        /// <summary>The pack that cards come in, or the kind of a chest. It also picks the reward screen's background.</summary>
        public int CardPackCode;

        public bool CanBeMultiplied;

        /// <summary>The pack code was given, and is not the level's default.</summary>
        public bool PackCodeSetted;

        public GlobalRewardData() { }

        public GlobalRewardData(RewardType rewardType, int count)
        {
            RewardType = rewardType;
            Count = count;
            CardPackCode = InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE;
        }

        public GlobalRewardData(RewardType rewardType, int count, int cardPackCode)
        {
            RewardType = rewardType;
            Count = count;
            CardPackCode = cardPackCode;
            PackCodeSetted = cardPackCode != 0;
        }

        public void SetPackCode(int packCode)
        {
            CardPackCode = packCode;
            PackCodeSetted = true;
        }

        public bool IsDefaultPackCode() => !PackCodeSetted;
    }
}
