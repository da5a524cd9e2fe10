public sealed class CastlesConfig : Config
{
    /// <summary>Stars for every finished part.</summary>
    public int RewardByPartCompleted = 10;

    /// <summary>Extra stars for the last part.</summary>
    public int RewardByCastleCompleted = 20;

    public bool UseCastleDefence;

    /// <summary>Built once each, in order.</summary>
    public CastleData[] TutorialCastleDatas = [];

    /// <summary>Follow the tutorial castles and repeat for ever.</summary>
    public CastleData[] LoopCastleDatas = [];
}
