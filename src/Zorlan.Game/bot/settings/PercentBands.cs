/// <summary>Tables whose entries each start at a percentage and reach to the next entry's start.</summary>
internal static class PercentBands
{
    /// <summary>The band that holds the value, and its span. Below the first band it is the first, spanning everything.</summary>
    public static T Find<T>(T[] bands, Func<T, int> start, float percent, out Int2 range)
    {
        var reached = bands.TakeWhile(band => percent >= start(band)).Count();
        var end = reached < bands.Length ? start(bands[reached]) : 100;
        range = reached == 0 ? new Int2(0, 100) : new Int2(start(bands[reached - 1]), end);
        return bands[Math.Max(reached - 1, 0)];
    }
}
