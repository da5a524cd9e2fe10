/// <summary>A set of missions, and the reward for finishing them all.</summary>
public sealed class PreludeSeasonChapter
{
    public int ByMissionCoinsReward = 1000;
    public RewardData ByChapterReward = null!;

    /// <summary>In display order.</summary>
    public List<Mission> Missions = [];

    /// <summary>Both texts take one amount for each piece.</summary>
    public sealed record RewardData(RewardPiece[] Rewards, Sprite Icon, string FullTitleId, string ShortTitleId)
    {
        public object[] GetAmounts() => [.. Rewards.Select(piece => (object)piece.Amount)];
    }

    public readonly record struct RewardPiece(RewardType RewardType, int Amount, int CardPackCode = 0);
}
