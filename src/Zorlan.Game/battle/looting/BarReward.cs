/// <summary>A reward and its place, 0 to 1, along a loot bar.</summary>
public record struct BarReward(float Percentage, CastleLootRewardId RewardId);
