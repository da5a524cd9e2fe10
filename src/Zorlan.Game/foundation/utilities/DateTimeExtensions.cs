public static class DateTimeExtensions
{
    private static readonly DateTime defaultDate = DateTime.UnixEpoch;

    /// <summary>Whole Unix seconds. A time that is not marked as universal counts as local.</summary>
    public static long TotalSeconds(this DateTime dateTime)
    {
        long offset = dateTime.Kind == DateTimeKind.Utc ? 0 : Time.LocalZone.GetUtcOffset(dateTime).Ticks;
        return (dateTime.Ticks - offset - defaultDate.Ticks) / TimeSpan.TicksPerSecond;
    }

    public static DateTime SecondsToDate(this long seconds) => defaultDate.AddSeconds(seconds);
}
