namespace Zorlan.Managers;

/// <summary>
/// The clock of everything timed in real hours and days. The debug panel can push it forward until the next start.
/// </summary>
public static class TimesManager
{
    private static long _timeOffset;

    /// <summary>The local date and time, held within the calendar however far the debug panel has pushed it.</summary>
    public static DateTime DateTimeNow()
    {
        var now = Time.LocalNow;
        var ticks = (Int128)now.Ticks + (Int128)_timeOffset * TimeSpan.TicksPerSecond;
        return new DateTime((long)Int128.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), now.Kind);
    }

    public static long TotalSecondsNow() => Time.UtcNow.TotalSeconds().AddUnchecked(_timeOffset);

    /// <summary>
    /// Whole seconds from a saved stamp to now, held at the limits of a long instead of wrapping round whatever number the save
    /// holds. Negative while the clock reads earlier than the stamp, as after it was set back: a wait then lasts until the
    /// clock has caught up, and the stamp stays as it was saved.
    /// </summary>
    public static long SecondsSince(long stamp) => TotalSecondsNow().SubtractUnchecked(stamp);

    public static void SkipTime(long seconds)
    {
        _timeOffset = _timeOffset.AddUnchecked(seconds);
        GameEvents.OnLocalTimeSkipped.Invoke();
    }
}
