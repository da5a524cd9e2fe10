/*
 * Guards the layout against changes of the screen's width while the game runs, once over a whole
 * tour of stops and once for the tutorial's hole.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class ResizeTests
{
    [Fact]
    public void Every_screen_lies_after_live_changes_of_the_width_as_at_a_fresh_start()
    {
        var found = ResizeTour.Compare().FindAll(stop => stop.Differences.Count > 0);

        // The message names each failing stop and its width, with at most five differences so that
        // a broad failure stays readable.
        Assert.True(found.Count == 0, string.Join('\n', found.Select(stop =>
            $"{stop.Stop} at {stop.Width}: {string.Join("; ", stop.Differences.Take(5))}")));
    }

    [Fact]
    public void A_tutorial_hole_keeps_its_place_when_the_width_changes() =>
        Playthrough.From(Saves.AtLevel(3)).WithScreenWidth(Screen.MaxWidth).Run(static game =>
        {
            Services.UI.ShowPopup<FocusHoleUI>().FocusOnPosition(new Vector3(200, -300, 0));
            game.Frames(2).Resize(Screen.MinWidth);

            // The painter places the hole at its share of the screen's width as it is now.
            var share = Rendering.Globals.GetVector(HoleShade.PositionGlobal).X;
            // The share counts from the left edge, the focus position from the centre: at a width
            // of 1000, a share of 0.7 gives 700 - 500 = 200.
            Assert.Equal(200, share * Screen.Width - Screen.Width / 2f, 0.5f);
        });
}
