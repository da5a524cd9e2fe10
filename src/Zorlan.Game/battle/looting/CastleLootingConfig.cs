/// <summary>What damage to a castle is worth, and the rewards along the loot bars.</summary>
public class CastleLootingConfig : Config
{
    public int ReferenceBrickBuildingHealth = 20;
    public int ReferenceBricks = 1;
    public float VictoryLootingTime = 3;
    public int StartWinStreakBricksCastle = 2;
    public int UserWinStreakForMultiply = 2;
    public float UserWinStreakBricksMultiplier = 2;
    public int MaxBricksByLevel = 500;
    public CastleLootRewardId DefaultVictoryRewardId;
    public CastleLootRewardInfo[] Rewards = [];
    public CastleLootBarData[] TutorialLootDatas = [];
    public CastleLootBarData[] RandomLootDatas = [];
    internal int _minBPS = 70;
    internal int _maxBPS = 200;
    internal int _maxBricksAmountBPS = 1000;

    public static CastleLootRewardInfo GetRewardData(BarReward barReward) => GetRewardData(barReward.RewardId.Id);

    /// <summary>A copy of the reward with that id, or of the nearest end of the table.</summary>
    public static CastleLootRewardInfo GetRewardData(int id)
    {
        var rewards = Configs.Get<CastleLootingConfig>().Rewards;
        return rewards[Math.Clamp(id, 0, rewards.Length - 1)] with { };
    }

    /// <summary>How many bricks a second are counted out of an amount.</summary>
    public float GetBPS(float amount)
    {
        var share = (Math.Clamp(amount, _minBPS, _maxBricksAmountBPS) - _minBPS) / _maxBricksAmountBPS;
        return _minBPS + (_maxBPS - _minBPS) * share.Clamp01();
    }
}
