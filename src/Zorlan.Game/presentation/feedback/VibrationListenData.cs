/// <summary>
/// Ties an event entry to the vibration that VibrationListener plays.
/// </summary>
public class VibrationListenData : EventListenData
{
    public HapticData HapticData = null!;
}
