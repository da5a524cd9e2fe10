namespace Zorlan.UI;

/// <summary>The page that compares what a tower pays in the old league and in the new one.</summary>
public sealed class LeagueRewardIncreaseContainer : Entity
{
    internal Label _towerPrevReward = null!;
    internal Label _towerNextReward = null!;
    internal Label _basePrevReward = null!;
    internal Label _baseNextReward = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _towerPrevReward.Text = _basePrevReward.Text = TowerCoins(LeaderboardManager.GetUserPreviousLeague());
        _towerNextReward.Text = _baseNextReward.Text = TowerCoins(LeaderboardManager.GetUserLeague());
    }

    private static string TowerCoins(LeaderboardConfig.League league) => "{0}".Format(league.GetRewards().CoinsTower);
}
