/*
 * Checks that pointer events which arrive together between two frames are not lost to code that
 * polls once a frame. The tests queue presses, moves and releases, and PolledWhileDown runs frames
 * until none is pending. One burst of input may thus take several frames to play out.
 */
namespace Zorlan.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_seen()
    {
        var clicks = 0;
        Add(Root, new Button()).Click += () => clicks++;
        for (var i = 0; i < 3; i++)
        {
            Pointer.Press(At(i, 0));
            Pointer.Release(At(i, 0));
        }
        Assert.Equal([At(0, 0), At(1, 0), At(2, 0)], PolledWhileDown());
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_stroke_drawn_within_one_frame_is_polled_with_its_corner_and_both_ends()
    {
        Pointer.Press(At(0, 0));
        // Ten moves go along X to (200, 0) and ten along Y to (200, 200). Points on the straight
        // runs are dropped, but the corner is not.
        for (var i = 1; i <= 20; i++)
            Pointer.Move(At(20 * Math.Min(i, 10), 20 * Math.Max(i - 10, 0)));
        Pointer.Release(At(200, 220));
        Assert.Equal([At(0, 0), At(200, 0), At(200, 220)], PolledWhileDown());
    }

    [Fact]
    public void A_press_that_hides_its_button_still_counts_as_on_the_interface()
    {
        var trigger = Add(Root, new PointerTrigger());
        trigger.Down += _ => trigger.SceneObject.SetActive(false);
        Pointer.Press(At(0, 0));
        Frames();
        Assert.True(Pointer.WentDown && Pointer.IsOverUi && !trigger.SceneObject.ActiveSelf);
    }

    private List<Vector2> PolledWhileDown()
    {
        var points = new List<Vector2>();
        while (Pointer.HasPending)
        {
            Frames();
            if (Pointer.IsDown)
                points.Add(Pointer.Position);
        }
        return points;
    }
}
