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
    /// marks starts again from here rather than lasting until the clock has caught up. It never moves below 0, which stamps
    /// use for "never" and "not started": the calendar before 1970 does not count.
    /// </summary>
    public static long SecondsSince<TStorage>(ref long stamp) where TStorage : Storage, new()
    {
        long now = TotalSecondsNow();
        if (stamp > now && stamp > 0)
        {
            stamp = Math.Max(now, 0);
            Storages.Save<TStorage>();
        }

        return Math.Max(now.SubtractUnchecked(stamp), 0);
    }

    public static void SkipTime(long seconds)
    {
        _timeOffset = _timeOffset.AddUnchecked(seconds);
        GameEvents.OnLocalTimeSkipped.Invoke();
    }
}
