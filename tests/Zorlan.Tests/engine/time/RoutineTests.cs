/*
 * Checks when routines advance, wait and end, by starting them on a Host component and running
 * frames by hand. Steps turns a list of waits into a routine, and Failing makes one that throws as
 * soon as it is advanced, which marks code that should not be reached or tests the error log.
 */
namespace Zorlan.Tests;

public class RoutineTests : WorldTest
{
    private readonly Host _host;

    public RoutineTests() => _host = SceneObject.Create("host").Add<Host>();

    /// <summary>
    /// A null expectation means still running after 40 frames. Frames last 1/16 s, which a float
    /// holds exactly, so a second takes 16 frames, 8 at double scale, and never ends at scale 0.
    /// Real seconds ignore the scale. Waits with nothing to wait for still cost one frame.
    /// </summary>
    [Theory]
    [InlineData("frame", 0, 1)]
    [InlineData("no time", 0, 1)]
    [InlineData("true already", 0, 1)]
    [InlineData("empty routine", 0, 1)]
    [InlineData("end of frame", 0, 1)]
    [InlineData("second", 1, 16)]
    [InlineData("second", 2, 8)]
    [InlineData("second", 0, null)]
    [InlineData("real second", 0, 16)]
    [InlineData("for ever", 1, null)]
    public void A_wait_costs_the_frames_it_should(string kind, float timeScale, int? expected)
    {
        Time.Scale = timeScale;
        var routine = _host.StartRoutine(Steps(kind switch
        {
            "frame" => Wait.Frame,
            "no time" => Wait.Seconds(0),
            "true already" => Wait.Until(() => true),
            "empty routine" => Wait.For(Steps()),
            "end of frame" => Wait.EndOfFrame,
            "second" => Wait.Seconds(1),
            "real second" => Wait.RealSeconds(1),
            _ => Wait.Seconds(float.MaxValue),
        }));

        var frames = 0;
        for (; routine.IsRunning && frames < 40; frames++)
            World.Frame(1f / 16);

        Assert.Equal(expected, routine.IsRunning ? null : frames);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_disabling_does_not()
    {
        var routine = _host.StartRoutine(Steps(Wait.Seconds(5)));
        _host.Enabled = false;
        Assert.True(routine.IsRunning);

        _host.SceneObject.SetActive(false);
        Assert.False(_host.StartRoutine(Failing()).IsRunning);
        // Activated again before the check, to show that the old routine does not resume.
        _host.SceneObject.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Stopping_a_routine_ends_its_nested_steps_and_frees_its_waiter()
    {
        // The nested routine would reach Failing after one frame, so stopping the outer one has to
        // stop it as well.
        var outer = _host.StartRoutine(Steps(Wait.For(Steps(Wait.Frame, Wait.For(Failing())))));
        var waiter = _host.StartRoutine(Steps(Wait.For(outer)));

        outer.Stop();
        Frames(1);

        Assert.False(waiter.IsRunning);
    }

    [Fact]
    public void A_routine_that_restarts_itself_at_the_end_of_a_frame_steps_once_a_frame()
    {
        var steps = 0;
        _host.StartRoutine(Again());

        Frames(3);

        Assert.Equal(3, steps);

        IEnumerator<Wait> Again()
        {
            yield return Wait.EndOfFrame;
            steps++;
            // This also stops the routine that is running the line, so the Failing wait below must
            // not start. The new routine's end-of-frame wait belongs to the next frame; if it were
            // met in the same one, steps would exceed 3.
            _host.StopAllRoutines();
            _host.StartRoutine(Again());
            yield return Wait.For(Failing());
        }
    }

    [Fact]
    public void The_first_step_runs_inside_the_call_and_its_exception_is_logged()
    {
        Assert.False(_host.StartRoutine(Failing()).IsRunning);
        Assert.Equal(["ran"], TakeErrors());
    }

    [Fact]
    public void A_stall_does_not_make_time_jump()
    {
        World.Frame(30);
        Assert.Equal(0.1f, Time.Now);
    }

    /// <summary>
    /// AsEnumerable is needed because an array's own GetEnumerator is not the generic one.
    /// </summary>
    private static IEnumerator<Wait> Steps(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    /// <summary>
    /// Select is lazy, so the exception comes with the first advance and not from calling Failing.
    /// </summary>
    private static IEnumerator<Wait> Failing() =>
        Enumerable.Range(0, 1).Select<int, Wait>(_ => throw new InvalidOperationException("ran")).GetEnumerator();

    private sealed class Host : Component;
}
