/*
 * Plays pointer and keyboard input against buttons, scroll views, text fields and drop-downs, and
 * checks the state and events that follow. Buttons made by AddButton all count into _clicks, so a
 * click that reaches the wrong button shows up too. AddList supplies the scroll view that the
 * scrolling tests share.
 */
namespace Zorlan.Tests;

public sealed class ControlTests : UiTest
{
    private int _clicks;

    [Fact]
    public void A_button_clicks_only_on_a_release_over_it_and_swallows_taps_while_off()
    {
        // A larger button lies beneath the tested one. It counts into the same total, so a tap
        // that fell through the switched-off button would show.
        AddButton(Root).UiRect.SizeDelta = new Vector2(120);
        var button = AddButton(Root);
        // A hit target that is a child of the button but lies outside its rect, so the tap at 200
        // must still click the button.
        Add(button, new Image { IsHitTarget = true }, x: 200);
        Tap();
        Tap(200);
        Assert.Equal(2, _clicks);

        Drag(At(0, 0), At(0, 400));
        Pointer.Press(At(0, 0));
        Pointer.Cancel();
        Frames(2);
        Assert.False(button.IsPressed);
        button.Interactable = false;
        Tap();
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_glides_and_comes_to_rest_at_the_end_without_a_click()
    {
        var view = AddList();
        // The button fills the content, so the drag starts on it; the tap at the end proves that
        // it can be clicked.
        AddButton(view.Content!).UiRect.Stretch();
        Assert.Equal(1, view.NormalizedPosition.Y);

        Drag(At(0, -100), At(0, 150), steps: 5);
        Assert.InRange(view.Velocity.Y, 1500, 3000);
        Frames(120);
        Assert.Equal(0, view.NormalizedPosition.Y, 0.001f);
        Assert.Equal(0, _clicks);
        Tap();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_its_end()
    {
        var view = AddList();
        Pointer.Move(At(0, 0));
        Pointer.Scroll(-1);
        Frames(60);
        // The content can travel 1000 - 400 = 600, so one notch moved it by 0.3 * 600 = 180.
        Assert.Equal(0.7f, view.NormalizedPosition.Y, 0.001f);
        Pointer.Scroll(20);
        Frames(10);
        Assert.Equal(1, view.NormalizedPosition.Y);
    }

    [Fact]
    public void A_drag_goes_to_the_view_that_moves_its_way()
    {
        var list = AddList();
        var strip = Add(list.Content!, new ScrollView { Horizontal = true, Vertical = false, Inertia = false }, 400, 1000);
        strip.Content = Add(strip, new Image(), 2000, 1000).UiRect;
        strip.NormalizedPosition = default;

        Drag(At(100, 0), At(-100, 10));
        // The drag goes 200 across and 10 up. Over the strip's travel of 1600 that is at most
        // 0.125, and the list around it must not move at all.
        Assert.True(strip.NormalizedPosition.X > 0.05f && list.NormalizedPosition.Y == 1);
        Drag(At(0, -100), At(10, 100));
        Assert.True(list.NormalizedPosition.Y < 0.8f);
    }

    [Fact]
    public void A_field_takes_typing_up_to_its_limit_and_ends_on_a_press_elsewhere()
    {
        var field = Add(Root, new TextField { CharacterLimit = 4 });
        var edits = new List<string>();
        field.EditEnded += edits.Add;
        // Typed before the field has been tapped, so none of it may arrive.
        Keyboard.Type("unheard");
        Tap();
        Keyboard.Type("a\U0001F600");
        // The emoji is two chars in a string, and one Backspace has to remove both. That leaves
        // "a", and the limit of 4 then lets in only "bcd".
        Keyboard.Press(Key.Backspace);
        Keyboard.Type("bcdef");
        Keyboard.Press(Key.D);
        Frames();
        // While a field takes text, a key press must not reach the game as well.
        Assert.False(Keyboard.WasPressed(Key.D));

        Tap(400);
        Assert.Equal(["abcd"], edits);
        Assert.False(Keyboard.WantsText);
    }

    [Fact]
    public void A_drop_down_opens_over_everything_and_reports_the_choice()
    {
        var dropDown = Add(Root, new DropDown { Options = ["One", "Two", "Three"] }, width: 300);
        // This button spans y from -500 to -100 and was added later, so the tap at -185 would
        // click it if the open list did not lie on top.
        AddButton(Root).UiRect.Place(new Vector2(0.5f), new Vector2(0, -300), new Vector2(400));
        var chosen = new List<int>();
        dropDown.Changed += chosen.Add;
        dropDown.SetValueSilently(2);
        Tap();
        Tap(0, -185);
        // Only the tapped option, index 1, is reported; the silent change to 2 is not.
        Assert.Equal([1], chosen);
        Assert.Equal((false, 0), (dropDown.IsOpen, _clicks));
    }

    private Button AddButton(Component parent)
    {
        var button = Add(parent, new Button());
        button.Click += () => _clicks++;
        return button;
    }

    /// <summary>
    /// Content of 1000 in a view of 400 overhangs by 600, and y = -300 lines up the tops, so the
    /// list starts at its upper end, position 1.
    /// </summary>
    private ScrollView AddList()
    {
        var view = Add(Root, new ScrollView(), 400, 400);
        view.Content = Add(view, new Image(), 400, 1000, y: -300).UiRect;
        return view;
    }
}
