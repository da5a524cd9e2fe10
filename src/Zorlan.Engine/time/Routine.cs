/*
 * Runs an iterator of waits across frames on behalf of an owner component. A resume steps the
 * iterator until it yields a wait that is not nested, then records that wait with its frame and
 * deadline; ResumeIfDue tests the record against the clock. Nested iterators form a stack, with
 * the innermost in _steps and those waiting for it in _callers. Null steps mean that the routine
 * is over.
 */
namespace Zorlan.Engine;

/// <summary>The handle of a started routine.</summary>
public sealed class Routine : IShared
{
    internal static readonly Routine Finished = new(null, null);

    private readonly Component? _owner;
    /// <summary>
    /// The owner's generation at the start. Once the owner's number differs, the routine counts as
    /// ended.
    /// </summary>
    private readonly int _generation;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _deadline;
    private long _waitingSince;

    internal Routine(Component? owner, IEnumerator<Wait>? steps) =>
        (_owner, _generation, _steps) = (owner, owner?.RoutineGeneration ?? 0, steps);

    public bool IsRunning => _steps is not null && _owner!.RoutineGeneration == _generation;

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Harmless on a finished routine, and allowed from inside the routine itself.</summary>
    public void Stop() => _steps = null;

    internal void ResumeIfDue(Clock clock)
    {
        // A wait cannot end in the frame that began it, and end-of-frame waits are left to the
        // scheduler's separate pass.
        if (clock.Frame == _waitingSince || WaitsForEndOfFrame)
            return;
        // The condition of an Until or While wait is a delegate that may throw, so the test needs
        // the try as well.
        try
        {
            if (IsDue(clock))
                Resume(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume(Clock clock)
    {
        try
        {
            RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void RunToNextWait(Clock clock)
    {
        var justEntered = false;
        while (IsRunning)
        {
            var steps = _steps!;
            if (steps.MoveNext())
            {
                // A step may stop its own routine, so IsRunning is asked again before the nested
                // steps are entered.
                justEntered = steps.Current.Kind == WaitKind.Nested && IsRunning;
                if (!justEntered)
                {
                    Begin(steps.Current, clock);
                    return;
                }

                (_callers ??= []).Push(steps);
                _steps = (IEnumerator<Wait>)steps.Current.Subject!;
            }
            else if (!IsRunning || _callers is null || !_callers.TryPop(out _steps))
            {
                Stop();
            }
            else if (justEntered)
            {
                // A nested routine that never waited still costs a frame, or a loop around it would hang the game.
                Begin(Wait.Frame, clock);
                return;
            }
        }
    }

    private void Begin(Wait wait, Clock clock)
    {
        _wait = wait;
        _waitingSince = clock.Frame;
        // At game time 2, a wait of 0.5 game seconds is due at 2.5.
        _deadline = (wait.Kind == WaitKind.Seconds ? clock.Now : clock.RealNow) + wait.Duration;
    }

    // "Not before the deadline" rather than "at or after it", so that a wait of NaN seconds ends.
    private bool IsDue(Clock clock) => _wait.Kind switch
    {
        WaitKind.Seconds => !(clock.Now < _deadline),
        WaitKind.RealSeconds => !(clock.RealNow < _deadline),
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
        _ => true,
    };

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
