/*
 * Checks components that place themselves by another object or by given points, or that move over
 * time. Play puts the layout under a canvas and runs three frames, after which a test reads
 * positions or runs further frames itself. All of it happens in a World owned by the test class,
 * without booting the game.
 */
using Zorlan.Content;
using static Zorlan.Content.Kit;

namespace Zorlan.Tests;

public sealed class FollowerTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Followers_reach_their_targets()
    {
        var target = Group(200, 100).At(50, 300);
        var pinned = Group(10, 10).With(new UILockToObject { _target = target.UiRect, _targetOffset = new Vector2(0, 10) });
        var glider = Group(10, 10).With(new SmoothRectTransformUI { _targetRectTransform = target.UiRect, _followSpeed = 60 });
        var content = Layer();
        var window = Layer(content).Filling(100).With(new MaskMovingUI { _childRect = content.UiRect });
        Play(target, pinned, glider, window);

        // The target's centre is at 300 and half its height is 50; with the offset of 10 the
        // pinned object sits at 360, above the top edge.
        Assert.True(Vector2.Distance(new Vector2(50, 360), pinned.UiRect!.CanvasPosition) < 0.1f);
        Assert.Equal(200, glider.UiRect!.Width, 0.1f);
        Assert.Equal(Screen.Size, content.UiRect!.Size);
    }

    [Fact]
    public void A_blinking_button_sweeps_again_after_its_rest_and_keeps_its_size()
    {
        var button = ThickButton(Tone.Green, 300, 100).Shining().As(out UIButtonBlinkAnimation blink);
        blink._customDelay = 0.1f;
        Play(button);
        var (shine, sweeps, last) = (blink._blink.SceneObject.UiRect!, 0, float.MinValue);
        for (var frame = 0; frame < 400; frame++)
        {
            _world.Frame();
            // A sweep counts when the shine crosses from a negative X to zero or more. As last
            // starts at the lowest float, a shine that begins at zero or beyond would count at
            // once.
            sweeps += last < 0 && shine.AnchoredPosition.X >= 0 ? 1 : 0;
            last = shine.AnchoredPosition.X;
        }

        Assert.Equal(2, sweeps);
        Assert.Equal(1, blink.SceneObject.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_hole_opens_between_two_points_and_a_flexible_image_trails_and_settles()
    {
        var (hole, helper) = (new BoxHoleUI { _radius = 20 }, new FlexImageHelperUI { _quality = 3, _minMaxSpeed = new(5, 15) });
        var jelly = Group(100, 100).With(new FlexImageUI(), helper);
        Play(Layer().With(hole), jelly);

        hole.SetTargetPosition(new Vector2(100, 200), new Vector2(300, 260));
        // The box spans the two points: its centre is their middle, and its size is 300 - 100 by
        // 260 - 200. The radius adds nothing.
        Assert.Equal((new Vector2(200, 230), new Vector2(200, 60)), (hole._targetBox!.AnchoredPosition, hole._targetBox.Size));

        jelly.UiRect!.AnchoredPosition = new Vector2(40, 0);
        _world.Frame();
        // Read after one frame, while the image still lags behind its move; the long run
        // afterwards lets it come to rest.
        var trailing = helper.Centre.X;
        for (var frame = 0; frame < 200; frame++)
            _world.Frame();
        Assert.True(trailing < 40);
        Assert.Equal(80, helper.Centre.X, 0.1f);
    }

    private void Play(params SceneObject[] layout)
    {
        // The components must be in the active scene before the frames run, since the frames drive
        // them.
        new SceneObject().With(new Canvas()).With(layout).MoveTo(Scenes.Active);
        for (var frame = 0; frame < 3; frame++)
            _world.Frame();
    }
}
