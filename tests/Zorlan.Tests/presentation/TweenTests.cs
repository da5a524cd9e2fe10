/*
 * Checks the tweens and their easings: timing, loops, sequences, cancelling and the authored
 * animation components. Each test gets a fresh host entity from the constructor, starts tweens on
 * it and steps the world's frames by hand. A tween reports nothing when it is created; its first
 * value comes with the next frame, which is why the frame counts leave some room.
 */
namespace Zorlan.Tests;

public class TweenTests : WorldTest
{
    private readonly Host _host;

    public TweenTests() => _host = SceneObject.Create("host").Add<Host>();

    /// <summary>
    /// Each share is scaled to the range 10..12, so a quarter gives 10.5. Times beyond 1 differ by
    /// easing: OutQuart runs on, and 1 - (1 - 2)^4 brings it back to 0, while Linear stays at 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutQuart, 2, 0)]
    [InlineData(Ease.Linear, 2, 1)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.0156f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    [InlineData(Ease.Spring, 0.5f, 1.051f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutElastic, 0.1f, 1.25f)]
    [InlineData(Ease.InOutElastic, 1, 1)]
    public void Easings_follow_the_standard_equations(Ease ease, float t, float share) =>
        Assert.Equal(10 + 2 * share, EasingFunction.GetEasingFunction(ease)(10, 12, t), 0.003f);

    [Fact]
    public void A_tween_starts_a_frame_late_takes_one_step_a_frame_and_ends_on_its_target()
    {
        List<float> values = [];
        Time.Scale = 0;
        // The curve's output is passed on as it is, not scaled by the target of 7; only the last
        // step sets the target itself. Unscaled updates let the tween run at time scale 0.
        _host.TweenTo(0, 7, 0.25f, values.Add).SetEase(Curve.Linear((0, 0), (1, 100))).SetUpdate(UpdateType.Unscaled);
        Assert.Empty(values);

        List<int> counts = [];
        while (counts.Count < 6)
            World.Frame(0.0625f, draw: () => counts.Add(values.Count));
        // Four frames of 0.0625 s fill the 0.25 s, and the starting value makes it five steps. The
        // sixth frame adds none.
        Assert.Equal([1, 2, 3, 4, 5, 5], counts);
        Assert.Equal([0, 25, 50, 75, 7], values);
    }

    /// <summary>
    /// Three restarts end one offset away and three increments end three away. A count of 0 still
    /// plays once.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Restart, 1)]
    [InlineData(3, LoopType.Increment, 3)]
    [InlineData(0, LoopType.Increment, 1)]
    public void Loops_replay_or_add_up(int loops, LoopType type, float offsets)
    {
        _host.TweenMoveBy(Vector3.UnitX, 0.1f).SetLoops(loops, type);
        Frames(60);
        AssertNear(Vector3.UnitX * offsets, _host.SceneObject.Position);
    }

    [Fact]
    public void A_sequence_plays_its_children_in_turn_each_from_where_the_last_left_off()
    {
        List<float> seen = [];
        _host.SceneObject.EulerAngles = new Vector3(0, 350, 0);
        var sequence = _host.TweenSequence(
            _host.TweenRotate(new Vector3(0, 10, 0), 0.5f), _host.TweenCallback(() => seen.Add(_host.SceneObject.EulerAngles.Y)),
            _host.TweenMove(Vector3.UnitX, 0.1f), _host.TweenMoveBy(Vector3.UnitY, 0.1f));
        // An empty sequence that repeats forever takes no time, so it must not keep a frame from
        // ending.
        _host.TweenSequence().SetLoops(-1, LoopType.Restart);

        Frames(16);
        // About halfway from 350 to 10 degrees the yaw is near 0, so the turn went the short way
        // and not back through 180.
        AssertNear(Vector3.UnitZ, _host.SceneObject.Forward, 0.03f);
        Frames(60);
        Assert.Equal(10, Assert.Single(seen), 0.01f);
        // The last move is relative and starts from (1, 0, 0), where the one before it ended.
        AssertNear(new Vector3(1, 1, 0), _host.SceneObject.Position);
        Assert.False(sequence.IsPlaying());
    }

    /// <summary>
    /// The last case stops on the final value itself, and even then completion must not be
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1, true)]
    public void A_tween_that_is_cut_short_never_completes_and_still_counts_as_playing(float at, bool stop)
    {
        var (last, completed) = (0f, false);
        Tween tween = null!;
        tween = _host.TweenTo01(0.25f, v =>
        {
            // The value is recorded before the test on stop, so last holds the final step in both
            // ways of cutting short.
            if ((last = v) >= at && stop)
                tween.Stop();
            else if (v >= at)
                _host.SceneObject.SetActive(false);
        }).OnComplete(() => completed = true);

        Frames(20, 0.0625f);
        Assert.Equal((at, false, true), (last, completed, tween.IsPlaying()));
    }

    [Fact]
    public void Authored_steps_go_on_from_where_the_last_cycle_ended()
    {
        var riser = new TweenAnimationMovePhysical { loopsCount = 3,
            animations = [new() { value = Vector3.UnitY, animationTime = 0.1f }] };
        var blinker = new TweenAnimationAlphaUI { animations = [new() { value = new Vector3(0.6f), animationTime = 0.1f }] };
        var turner = new TweenAnimationRotatePhysical { loopsCount = 3,
            animations = [new() { value = new Vector3(0, 0, 90), animationTime = 0.1f }] };
        SceneObject.Create("riser").With(new Body { IsKinematic = true }, riser);
        SceneObject.Create("turner").With(new Body { IsKinematic = true }, turner).Rotation = Quaternion.Euler(18, 0, 0);
        SceneObject.Create("blinker").With(new OpacityGroup(), blinker);
        Assert.Equal(0, blinker.Require<OpacityGroup>().Alpha);

        Time.Scale = 0;
        Frames(30);
        // At time scale 0 the interface fade still runs to its end while the physical move has not
        // begun.
        Assert.Equal((0.6f, 0), (blinker.Require<OpacityGroup>().Alpha, riser.SceneObject.Position.Y));
        Time.Scale = 1;
        Frames(60);
        // Three loops of one unit add up to 3, as each starts where the last one ended.
        AssertNear(3 * Vector3.UnitY, riser.SceneObject.Position);

        // A tilted body turns about its own axis, a quarter a cycle.
        AssertNear(Quaternion.Euler(18, 0, 270) * Vector3.UnitX, turner.SceneObject.Rotation * Vector3.UnitX);
    }

    /// <summary>
    /// A bare entity for tweens to run on.
    /// </summary>
    private sealed class Host : Entity;
}
