/*
 * Defines the keys by which game code asks for remote values, and the lookup that a source such as
 * PirelRemoteVariables implements.
 */
namespace Zorlan.Remote;

/// <summary>
/// The numbers are explicit and skip 5, so a member's number is not its position in the list.
/// </summary>
public enum RemoteIntValue
{
    ConfigVersion = 0,
    InterstitialPlacement = 1,
    FirstInterstitialLevel = 2,
    InterstitialRVCooldown = 3,
    InterstitialLevelPressure = 4,
    InterstitialCooldown = 6,
    RateUsLevel = 7,
    IncreaseEffectByWin = 8,
    DecreaseEffectByLose = 9,
}

/// <summary>
/// No key is named yet, and PirelRemoteVariables answers a text lookup with the caller's default.
/// </summary>
public enum RemoteStringValue;

public enum RemoteBoolValue
{
    HighRvEnabled = 0,
    HighItEnabled = 1,
}

/// <summary>Values that can be changed without shipping a new build.</summary>
public abstract class RemoteVariables
{
    public abstract int GetIntValue(RemoteIntValue value, int defaultValue);
    public abstract string GetStringValue(RemoteStringValue value, string defaultValue);
    public abstract bool GetBoolValue(RemoteBoolValue value, bool defaultValue);
}
