/// <summary>The layout of one loot bar.</summary>
public class CastleLootBarData
{
    public BarReward[] BarRewards = [];
}
