using System.Globalization;
using Zorlan.Desktop;

namespace Zorlan.Tests;

public class CoverKeeperTests
{
    /// <summary>
    /// Each frame is "C" when its own picture shows loading's cover and "U" when not, and its milliseconds. Each answer is "S"
    /// when the window shows that frame and "K" when it keeps the picture that it had.
    /// </summary>
    [Theory]
    [InlineData("C10 U200 U600 U20 U20 U300 U20", "S K K K S S S")]
    [InlineData("U10 U10 U10", "K S S")]
    [InlineData("C10 U20 U90 U20 U20", "S K K K S")]
    [InlineData("C10 U400 U400 U400 U400 U400", "S K K K S S")]
    [InlineData("C10 U20 U20 C300 C300 U200 U20 U20", "S K S S S K K S")]
    public void The_cover_stays_over_slow_frames_after_it_until_two_run_smoothly(string frames, string shown)
    {
        using var world = new World();
        var isCovered = false;
        var keeper = new CoverKeeper(() => isCovered);
        var answers = new List<string>();
        foreach (var frame in frames.Split(' '))
        {
            isCovered = frame[0] == 'C';
            bool shows = keeper.Shows(float.Parse(frame[1..], CultureInfo.InvariantCulture));
            Assert.Equal(!shows, Rendering.KeepsCoveredPicture);
            answers.Add(shows ? "S" : "K");
        }

        Assert.Equal(shown, string.Join(' ', answers));
    }
}
