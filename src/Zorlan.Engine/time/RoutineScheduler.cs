/*
 * Keeps the unfinished routines in a list and goes through it in two passes: one for waits that
 * are due, and one for end-of-frame waits, which also drops the finished routines.
 */
namespace Zorlan.Engine;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(clock);
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Resume()
    {
        // The count is taken first: a routine started during the pass has already run to its first
        // wait.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].ResumeIfDue(clock);
        }
    }

    public void ResumeEndOfFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
                _routines[i].Resume(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
