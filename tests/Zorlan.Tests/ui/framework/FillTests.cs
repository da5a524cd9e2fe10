/*
 * Checks how fill components turn a value into text or an image's fill amount. Live puts each
 * layout under a canvas in the active scene of a fresh World, and the eased fill also needs that
 * World's frames to move on. The World is disposed after each test.
 */
using Zorlan.Content;
using static Zorlan.Content.Kit;

namespace Zorlan.Tests;

public sealed class FillTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0.456f, 1, 0, "46%")]
    [InlineData(0.456f, 1, 1, "45.6%")]
    [InlineData(0.05f, 2, 0, "05%")]
    public void A_text_fill_rounds_and_pads(float value, int before, int after, string shown)
    {
        var fill = Live<UIFillText>(Value().With(new UIFillText { _numBeforePoint = before, _numAfterPoint = after }));
        fill.UpdateFill01(value);
        Assert.Equal(shown, fill.Require<Label>().Text);
    }

    [Fact]
    public void A_reverted_fill_hands_its_value_on()
    {
        var (fill, follower) = (Live<UIFillImage>(Bar(Tone.Green, 100)), Live<UIFillImage>(Bar(Tone.Green, 100)));
        (fill._revertInput, fill._additiveFills) = (true, [null, follower]);
        fill.SetMinMaxValue(100, 200);
        // 125 lies a quarter of the way from 100 to 200; reverted, that is 0.75, and the follower
        // receives this result, not the raw quarter.
        fill.UpdateFill(125);
        Assert.Equal((0.75f, 0.75f), (fill.GetFillAmount(), follower.GetFillAmount()));
    }

    [Fact]
    public void An_eased_fill_shows_the_first_value_after_enabling_at_once()
    {
        var fill = Live<UIFillImageCurve>(EasedBar(Tone.Green, 100).Where<UIFillImage>(bar => bar.Image.FillAmount = 1));
        fill.UpdateFill01(0);
        Assert.Equal(0, fill.GetFillAmount());

        fill.UpdateFill01(1);
        // Eight frames are enough to leave 0 but too few to reach 1.
        for (var frame = 0; frame < 8; frame++)
            _world.Frame();
        Assert.InRange(fill.GetFillAmount(), 0.1f, 0.9f);

        // Switching off and on makes the next value a first one again, so it shows without easing.
        fill.SceneObject.SetActive(false);
        fill.SceneObject.SetActive(true);
        fill.UpdateFill01(1);
        Assert.Equal(1, fill.GetFillAmount());
    }

    private static T Live<T>(SceneObject layout) where T : Component
    {
        new SceneObject().With(new Canvas()).With(layout).MoveTo(Scenes.Active);
        return layout.Require<T>();
    }
}
