/// <summary>The simulated raids on the player's castle, revenge, and the bar that revenge fills.</summary>
public sealed class InvasionsConfig : Config
{
    public Vector2 InvasionsCountPerDay;
    public float InvasionsSuccessChance;
    public int MaxInvasionsCount;

    /// <summary>The share of the castle's cost that a raid steals, as a fraction.</summary>
    public Vector2 StealAmountInPercents;

    public int BarLengthInPoints;

    /// <summary>The lifetime of a bar in seconds.</summary>
    public int BarUpdateTime;

    public int PointsRewardForSucceed;
    public int PointsRewardForFailed;
    public InvasionsManager.InvasionsBarReward[] RewardsData = [];
    public float RevengeSucceedFactor;
    public float RevengeFailFactor;
    public int RevengeSucceedCost;
    public int RevengeFailCost;
}
