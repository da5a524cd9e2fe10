/// <summary>One kind of reward that can be marked on a loot bar.</summary>
public record CastleLootRewardInfo
{
    public string Name = "";
    public Sprite Icon = null!;
    public Sprite IconReceived = null!;
    public RewardType RewardType;
    public int CustomProperty;
    public int Count = 1;
    public int TierForUnlock;
    public float[] LootBarChances = [];

    /// <summary>What is paid: the two coin packs become coins at the rate of the player's league.</summary>
    public RewardData GetRewardData() => RewardType switch
    {
        RewardType.CoinsSmallPack => new RewardData(RewardType.Coins, Configs.Get<MetaConfig>().SmallBunchReward),
        RewardType.CoinsBigPack => new RewardData(RewardType.Coins, Configs.Get<MetaConfig>().BigBunchReward),
        _ => new RewardData(RewardType, Count),
    };
}
