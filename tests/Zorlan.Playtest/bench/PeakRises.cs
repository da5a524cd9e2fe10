namespace Zorlan.Playtest;

/// <summary>
/// Where the process's peak working set rose while a game was driven: after each frame the high-water mark is read, and every
/// frame that raised it by a megabyte or more is kept with the screen and panels on show, to tell what to mend.
/// </summary>
internal sealed class PeakRises
{
    public const string HighWaterMark = "VmHWM:", Resident = "VmRSS:";

    private const long Megabyte = 1 << 20;

    private readonly List<string> _rises = [];
    private readonly Func<string> _stage;
    private long _peak = Read(HighWaterMark);

    /// <param name="stage">Says how far the game has got, such as the number of the battle being played.</param>
    public PeakRises(Func<string> stage) => _stage = stage;

    public void Take(TimeSpan took)
    {
        var peak = Read(HighWaterMark);
        if (peak - _peak >= Megabyte)
        {
            var shown = Scenes.FindAll<PanelUI>().FindAll(panel => panel.IsShowed()).Select(panel => panel.GetType().Name);
            _rises.Add(FormattableString.Invariant(
                $"  +{(peak - _peak) / (double)Megabyte:0.0} to {peak / 1e6:0} MB (rss {Read(Resident) / 1e6:0}) in ")
                + FormattableString.Invariant(
                    $"{took.TotalMilliseconds:0} ms, {_stage()}, frame {Time.Frame}, {Scenes.Active.Name}: {string.Join(", ", shown)}"));
        }

        _peak = Math.Max(_peak, peak);
    }

    public void Report(TextWriter to)
    {
        to.WriteLine($"peak rises ({_rises.Count}):");
        foreach (var rise in _rises)
            to.WriteLine(rise);
    }

    /// <summary>A size in the process's status, in bytes; zero where there is none.</summary>
    public static long Read(string field)
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        foreach (var row in File.ReadLines("/proc/self/status"))
        {
            if (row.StartsWith(field, StringComparison.Ordinal))
            {
                var kilobytes = row.AsSpan(field.Length).Trim().TrimEnd("kB").Trim();
                return long.Parse(kilobytes, System.Globalization.CultureInfo.InvariantCulture) * 1024;
            }
        }

        return 0;
    }

    /// <summary>Lowers the high-water mark to what is resident now, so that the next rise can be weighed alone.</summary>
    public static void ResetHighWaterMark()
    {
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }
}
