public sealed class ChestsConfig : Config
{
    public bool ChestsEnabled;

    /// <summary>Seconds between two tips about speeding a chest up.</summary>
    public int SpeedUpTipDelay;

    /// <summary>The kinds of chest. Entry 0 is the tutorial's and is never drawn from a queue.</summary>
    public ChestSettings[] ChestsSettings = [];

    public RvTimerConfig ChestSpeedUpRvTimer;
    public RvTimerConfig LoseBonusRvTimer;
    public RvTimerConfig SpellsOfferRvTimer;

    /// <summary>One entry a league, the lowest league first.</summary>
    public GachaChests[] GachaChestsByLeague = [];

    /// <param name="PackCode">Identifies the kind, and gives it the look of that card pack.</param>
    /// <param name="RewardsIndex">The column of the reward formulas, 0 to 3; -1 holds just what the Knight needs.</param>
    /// <param name="OpenTime">Seconds.</param>
    /// <param name="BoostersChances">Meteor, arrows, rage.</param>
    public sealed record ChestSettings(int PackCode, int RewardsIndex, int OpenTime, int BoostersCount, float[] BoostersChances);

    /// <param name="MaxRvStreak">Adverts available when the counter is full.</param>
    /// <param name="RvReloadTime">Seconds until one more comes back.</param>
    public readonly record struct RvTimerConfig(int MaxRvStreak, int RvReloadTime);

    /// <param name="ChestsByIndex">Entry i is how many times the kind i + 1 stands in the league's queue.</param>
    public sealed record GachaChests(params int[] ChestsByIndex);
}
