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
    /// Whole seconds from a saved stamp to now: never below 0, and never wrapping round whatever number the save holds. A
    /// stamp later than now was left before the clock was set back; it is moved to now and its record saved, so the wait it
    /// marks starts again from here rather than lasting until the clock has caught up.
    /// </summary>
    public static long SecondsSince<TStorage>(ref long stamp) where TStorage : Storage, new()
    {
        long now = TotalSecondsNow();
        if (stamp > now)
        {
            stamp = now;
            Storages.Save<TStorage>();
        }

        return now.SubtractUnchecked(stamp);
    }

    public static void SkipTime(long seconds)
    {
        _timeOffset = _timeOffset.AddUnchecked(seconds);
        GameEvents.OnLocalTimeSkipped.Invoke();
    }
}
