using Zorlan.Playtest;

namespace Zorlan.Tests;

public class ResizeTests
{
    [Fact]
    public void Every_screen_lies_after_live_changes_of_the_width_as_at_a_fresh_start()
    {
        var found = ResizeTour.Compare().FindAll(stop => stop.Differences.Count > 0);

        Assert.True(found.Count == 0, string.Join('\n', found.Select(stop =>
            $"{stop.Stop} at {stop.Width}: {string.Join("; ", stop.Differences.Take(5))}")));
    }
}
