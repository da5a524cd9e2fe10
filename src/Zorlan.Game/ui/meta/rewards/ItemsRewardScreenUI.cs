namespace Zorlan.UI;

/// <summary>Hands over the rewards that are not cards.</summary>
public sealed class ItemsRewardScreenUI : PopupUI
{
    /// <summary>The rewards on screen.</summary>
    public IReadOnlyList<RewardData> Shown { get; private set; } = [];

    public void Init(RewardData rewardsData, int packCode, bool multiplyAvailable) =>
        Init([rewardsData], packCode, multiplyAvailable);

    public void Init(List<RewardData> rewardsDatas, int packCode, bool multiplyAvailable) => Shown = rewardsDatas;
}
