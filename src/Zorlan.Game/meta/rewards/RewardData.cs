/// <summary>An amount of one kind of reward.</summary>
public sealed class RewardData
{
    public RewardType RewardType;
    public int Count;

    public RewardData() { }

    public RewardData(RewardType rewardType, int count) => (RewardType, Count) = (rewardType, count);
}
