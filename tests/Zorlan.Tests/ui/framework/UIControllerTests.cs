/*
 * Checks the rules by which the UI controller changes screens and shows and hides popups. The
 * tests use the bare panels of TestPanels, where First and Second share the part OnBoth and each
 * has one part of its own. StartOnTestScreen must come first, as it registers these panels, boots
 * the game and ends on First. Many checks follow a call directly, without a frame between, because
 * the controller has to be consistent as soon as it returns.
 */
using static Zorlan.Tests.TestPanels;

namespace Zorlan.Tests;

public class UIControllerTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_screen_change_swaps_the_linked_parts(bool clearPrev, int sharedShows) => OnMenu.RunUnstarted(game =>
    {
        var events = game.StartOnTestScreen().Record("OnScreenChanged");
        // First is already the current screen, so this change must raise no event; the single one
        // recorded belongs to Second.
        Services.UI.ChangeScreen<First>();
        Services.UI.ChangeScreen<Second>(clearPrev);

        Assert.Single(events);
        Assert.Equal([typeof(Second), typeof(OnBoth), typeof(OnlySecond)],
            game.FindAll<PanelUI>().Select(panel => panel.GetType()));
        // The shared part stays up when the previous screen is not cleared and keeps its one show;
        // clearing shows it a second time.
        Assert.Equal(sharedShows, game.Find<OnBoth>().Shows);
    });

    [Fact]
    public void A_change_made_by_a_part_while_it_is_shown_wins() => OnMenu.RunUnstarted(static game =>
    {
        game.StartOnTestScreen();
        var announced = new List<ScreenUI>();
        GameEvents.OnScreenChanged += (_, screen) => announced.Add(screen);
        // Starts a change to First in the midst of the change to Second. Only the inner one may be
        // announced, and nothing of Second may stay visible.
        Services.UI.GetPart<OnBoth>().WhenShown = () => Services.UI.ChangeScreen<First>();

        Services.UI.ChangeScreen<Second>();

        Assert.IsType<First>(Assert.Single(announced));
        Assert.True(game.Shows<First>() && game.Shows<OnlyFirst>());
        Assert.False(game.Shows<Second>() || game.Shows<OnlySecond>());
    });

    [Fact]
    public void A_screen_that_a_popup_faded_never_comes_back_invisible() => OnMenu.RunUnstarted(static game =>
    {
        var screen = game.StartOnTestScreen().Find<First>();
        // The cover can be left by closing it, by changing the screen beneath it or by hiding
        // everything; each way must restore the alpha that the cover set to 0.
        Action[] waysOut = [Services.UI.HideCurrentPopup, () => Services.UI.ChangeScreen<Second>(), Services.UI.HideAll];
        foreach (var leave in waysOut)
        {
            Services.UI.ShowPopup<Cover>();
            Assert.Equal(0, screen.CanvasGroup.Alpha);

            leave();
            Services.UI.HideCurrentPopup();
            Services.UI.ChangeScreen<First>();
            Assert.Equal(1, screen.CanvasGroup.Alpha);
        }
    });

    [Fact]
    public void A_timed_hide_calls_back_at_once_and_ends_on_real_time() => OnMenu.RunUnstarted(static game =>
    {
        game.StartOnTestScreen();
        Time.Scale = 0;
        var closings = 0;
        var popup = Services.UI.ShowPopup<Cover>(() => closings++);

        // The closing callback runs at once, but the popup stays for its HideAnimationTime of 0.5
        // seconds: still there after 0.4, gone after 0.6, even with the time scale at 0.
        popup.Hide(true);
        Assert.Equal(1, closings);
        game.Seconds(0.4f);
        Assert.True(popup.IsShowed());
        game.Seconds(0.2f);
        Assert.False(popup.ActiveSelf || Services.UI.IsAnyPopupShowed());

        // Hiding a popup that is already closed must not run its callback again.
        popup.Hide(false);
        Assert.Equal(1, closings);
    });

    [Fact]
    public void The_input_lock_keeps_a_popup_from_being_tapped() => OnMenu.RunUnstarted(static game =>
    {
        game.StartOnTestScreen();
        var closed = false;
        var info = Services.UI.ShowPopup<UniformInfoUI>(() => closed = true);
        info.Init(null, null);
        Services.UI.DisableControl();
        // Taps the bare screen position of the button, so that it is the lock that has to stop the
        // tap.
        game.Seconds(0.5f).TapAt(info._buttonContinue.UiRect.ScreenRect.Center);
        Assert.False(closed);

        Services.UI.EnableControl();
        game.TapText("OK");
        Assert.True(closed);
    });

    [Fact]
    public void A_tip_that_hides_by_itself_survives_being_opened_again_and_stays_on_screen() => OnMenu.RunUnstarted(static game =>
    {
        game.StartOnTestScreen();
        Services.UI.ShowPopup<TipsUI>().SetAutoHide();
        // Opening the tip again cancels the automatic hide asked for just before, so it is still
        // there half a second later.
        var tip = Services.UI.ShowPopup<TipsUI>();
        // The text holds a backslash and an n as two characters, which the tip must turn into a
        // real line break.
        tip.ShowOnPosition(new Vector3(-420, 0, 0), "A first line that is rather long\\nand a second");
        game.Seconds(0.5f);

        Assert.True(tip.IsShowed());
        Assert.Contains('\n', tip._tipsText.Text);
        Assert.InRange(tip._tipsText.UiRect.ScreenRect.X, 0, 100);
        // The box is pushed inwards to stay on the screen, while the arrow keeps pointing at the
        // requested -420.
        Assert.Equal(-420, tip._arrowDown.CanvasPosition.X, 1f);

        tip.ShowOnPosition(new Vector3(40, 0, 0), "Short");
        game.Frames(2);
        Assert.Equal(40, tip._tipsText.UiRect.CanvasPosition.X, 1f);

        // With the automatic hide on again, the opening of another popup closes the tip.
        tip.SetAutoHide();
        Services.UI.ShowPopup<UniformInfoUI>();
        Assert.False(tip.IsShowed());
    });
}
