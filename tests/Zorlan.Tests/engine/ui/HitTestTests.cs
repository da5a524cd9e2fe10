/*
 * Builds small stacks of overlapping elements and checks which one a touch reaches and which are
 * drawn, in what order. Ui.HitTest answers the first question and Drawn the second, so the effects
 * of opacity groups, clips and sub-canvases on touch and on drawing can be told apart.
 */
namespace Zorlan.Tests;

public sealed class HitTestTests : UiTest
{
    [Fact]
    public void The_last_shown_target_wins_and_opacity_alone_stops_nothing()
    {
        var back = Add(Root, new Button());
        var front = Add(Root, new Image { IsHitTarget = true });
        Add(Root, new Image());
        var group = front.SceneObject.Add(new OpacityGroup { Alpha = 0 });
        Assert.Same(front.UiRect, Ui.HitTest(At(0, 0)));

        group.BlocksTouches = false;
        Assert.Same(back.UiRect, Ui.HitTest(At(0, 0)));
        Assert.False(Ui.IsOverUi(At(60, 0)));
        back.SceneObject.EulerAngles = new Vector3(0, 0, 45);
        // An element is 100 wide by default and ends at 50, but turned by 45 degrees its corner
        // reaches about 70.7, past 60.
        Assert.True(Ui.IsOverUi(At(60, 0)));
    }

    [Fact]
    public void A_raised_element_escapes_the_shade_the_clip_and_the_touch_lock_but_still_fades()
    {
        var card = Add(Add(Root, new ScrollView()), new Button(), x: 300);
        var picture = card.SceneObject.Add<Image>();
        var shade = Add(Root, new Image { IsHitTarget = true }, 2000, 2000);
        Root.SceneObject.Add(new OpacityGroup { BlocksTouches = false, Alpha = 0.5f });
        // Two things stop the touch here: the card lies outside the scroll view's clip, and the
        // group on the root lets touches through.
        Assert.Null(Ui.HitTest(At(300, 0)));

        var subCanvas = card.SceneObject.Add(new SubCanvas { OverrideSorting = true, SortingOrder = 4 });
        Assert.Null(Ui.HitTest(At(300, 0)));
        // The overriding sub-canvas alone receives no touches; it takes a HitTester on the same
        // object.
        card.SceneObject.Add<HitTester>();
        Assert.Same(card.UiRect, Ui.HitTest(At(300, 0)));
        Assert.Equal([shade, picture], Drawn());
        Assert.Equal(0.5f, Ui.Collect().Items[^1].Opacity);

        subCanvas.SortingOrder = -1;
        Assert.Equal([picture, shade], Drawn());
        subCanvas.Enabled = false;
        // Without its own canvas the picture is clipped by the scroll view again and drops out.
        Assert.Equal([shade], Drawn());
    }

    [Fact]
    public void A_sub_canvas_without_override_keeps_its_place_and_its_clip()
    {
        var card = Add(Add(Root, new Mask()), new Button(), x: 50);
        card.SceneObject.With(new SubCanvas { SortingOrder = 4 }, new HitTester());
        Assert.Same(card.UiRect, Ui.HitTest(At(25, 0)));
        // The card spans 0 to 100 and the mask ends at 50, so 25 is inside and 75 is cut off.
        Assert.Null(Ui.HitTest(At(75, 0)));

        var cover = Add(Root, new HitArea());
        // SortingOrder 4 counts for nothing without OverrideSorting, so the cover added later
        // wins.
        Assert.Same(cover.UiRect, Ui.HitTest(At(25, 0)));
    }

    private static Graphic[] Drawn() => [.. Ui.Collect().Items.ToArray().Select(item => item.Graphic).OfType<Graphic>()];
}
