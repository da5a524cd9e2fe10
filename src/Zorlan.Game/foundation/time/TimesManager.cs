namespace Zorlan.Managers;

/// <summary>
/// The clock of everything timed in real hours and days. The debug panel can push it forward until the next start.
/// </summary>
public static class TimesManager
{
    private static long _timeOffset;

    public static DateTime DateTimeNow() => Time.LocalNow.AddSeconds(_timeOffset);
    public static long TotalSecondsNow() => Time.UtcNow.TotalSeconds() + _timeOffset;

    public static void SkipTime(long seconds)
    {
        _timeOffset += seconds;
        GameEvents.OnLocalTimeSkipped.Invoke();
    }
}
