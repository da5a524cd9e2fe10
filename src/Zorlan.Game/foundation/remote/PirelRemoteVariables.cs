/*
 * Answers remote lookups by mapping each known enumeration member to its property in DVR, which
 * asks the publisher by text key. RemoteService holds the instance and reads the configuration
 * version through it. A member without a mapping falls through to the caller's default, so a new
 * key needs both a DVR property and an arm here.
 */
namespace Zorlan.Remote;

/// <summary>The publisher's variables. A known key has its own default in <see cref="DVR"/>, and ignores the caller's.</summary>
public sealed class PirelRemoteVariables : RemoteVariables
{
    /// <summary>
    /// RemoteService asks for ConfigVersion with a default of -1, yet an unset key comes back as 0,
    /// because the default in DVR wins.
    /// </summary>
    public override int GetIntValue(RemoteIntValue value, int defaultValue) => value switch
    {
        RemoteIntValue.ConfigVersion => DVR.CONFIG_VERSION,
        RemoteIntValue.InterstitialPlacement => DVR.IS_PLACEMENT,
        RemoteIntValue.FirstInterstitialLevel => DVR.FIRST_IS_LEVEL,
        RemoteIntValue.InterstitialRVCooldown => DVR.IS_RV_COOLDOWN,
        RemoteIntValue.InterstitialLevelPressure => DVR.IS_LEVEL_PRESSURE,
        RemoteIntValue.InterstitialCooldown => DVR.IS_COOLDOWN,
        RemoteIntValue.RateUsLevel => DVR.RATEUS_LEVEL,
        RemoteIntValue.IncreaseEffectByWin => DVR.INCREASEEFFECTBYWIN,
        RemoteIntValue.DecreaseEffectByLose => DVR.DECREASEEFFECTBYLOSE,
        _ => defaultValue,
    };

    public override string GetStringValue(RemoteStringValue value, string defaultValue) => defaultValue;

    public override bool GetBoolValue(RemoteBoolValue value, bool defaultValue) => value switch
    {
        RemoteBoolValue.HighItEnabled => DVR.HIGH_VALUE_IS,
        RemoteBoolValue.HighRvEnabled => DVR.HIGH_VALUE_RV,
        _ => defaultValue,
    };
}
