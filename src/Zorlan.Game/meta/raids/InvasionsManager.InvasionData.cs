namespace Zorlan.Managers;

public static partial class InvasionsManager
{
    public enum InvadeResult
    {
        None = 0,
        Succeeded = 1,
        Failed = 2,
        ShieldBroke = 3,
    }

    /// <summary>The steps of a raid's life, in order: the filters compare them.</summary>
    public enum InvasionState
    {
        None = 0,
        Ready = 1,
        Presented = 2,
        Showed = 3,
        RevengedNew = 4,
        Revenged = 5,
        RevengedCollected = 6,
    }

    /// <summary>One raid. The fields are saved, in this order.</summary>
    public sealed class InvasionData
    {
        public int InvaderAvatarSeed;
        public InvadeResult InvadeResult;
        public int StealAmount;
        public InvasionState InvasionState;

        /// <summary>The one raid of the day whose revenge is offered for an advert.</summary>
        public bool IsPayed;

        public int GetPointsRewardCount() =>
            InvadeResult == InvadeResult.Succeeded ? Config.PointsRewardForSucceed : Config.PointsRewardForFailed;
    }
}
