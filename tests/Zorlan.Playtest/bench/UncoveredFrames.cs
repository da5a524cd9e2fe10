using System.Runtime;

namespace Zorlan.Playtest;

/// <summary>
/// The lengths of the frames that a player sees stall. A frame counts when the picture on screen while it ran, the one that
/// the frame before it left, was not covered by loading.
/// </summary>
internal sealed class UncoveredFrames
{
    private const int Listed = 8;

    private readonly List<(double Milliseconds, string Where)> _longest = [];
    private bool _wasCovered = ScreenCover.IsCovered;
    private TimeSpan _compiled = JitInfo.GetCompilationTime(currentThread: true);
    private int _collections = GC.CollectionCount(0);

    public double Worst => _longest.Count == 0 ? 0 : _longest[0].Milliseconds;

    public void Take(TimeSpan took)
    {
        var (compiled, collections) = (JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(0));
        var (compiling, collecting) = (compiled - _compiled, collections - _collections);
        (_compiled, _collections) = (compiled, collections);
        if (!_wasCovered && (_longest.Count < Listed || took.TotalMilliseconds > _longest[^1].Milliseconds))
        {
            var costs = $"{Rendering.Timings.Drawing:0} ms drawing, {compiling.TotalMilliseconds:0} compiling, "
                + $"{collecting} collections";
            _longest.Add((took.TotalMilliseconds, $"({costs}) {Where()}"));
            _longest.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
            if (_longest.Count > Listed)
                _longest.RemoveAt(Listed);
        }

        _wasCovered = ScreenCover.IsCovered;
    }

    /// <summary>Says where the longest frames were, to tell what to mend.</summary>
    public void ReportLongest(TextWriter to)
    {
        foreach (var (milliseconds, where) in _longest)
            to.WriteLine(FormattableString.Invariant($"  {milliseconds:0.0} ms {where}"));
    }

    private static string Where()
    {
        var shown = Scenes.FindAll<PanelUI>().FindAll(panel => panel.IsShowed());
        var panels = string.Join(", ", shown.Select(panel => panel.GetType().Name));
        return $"frame {Time.Frame}, {Scenes.Active.Name}: {panels}";
    }
}
