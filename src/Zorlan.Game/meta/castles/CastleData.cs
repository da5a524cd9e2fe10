/// <summary>One castle, with the location its battles are fought in and the strength of its opponents.</summary>
public sealed record CastleData
{
    public LocationData LocationData = null!;
    public Template<BuildHub> Castle = null!;
    public int BricksCost;
    public int BonusLevelCoinsReward;
    public CastleCardProgressionData[] BotCardDatas = [];
    public float ProgressionRiseFactor;
}
