namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private readonly List<EntityTimer> _timers = [];
    private Routine? _timerRoutine;

    /// <summary>
    /// Counts the timer from now on. One routine serves all timers, because they restart several times a second.
    /// </summary>
    internal bool TryHostTimer(EntityTimer timer)
    {
        if (_timerRoutine is not { IsRunning: true })
        {
            // What was counting when the routine was cut off belongs to the last life.
            foreach (var stale in _timers)
                stale.Stop();
            _timerRoutine = StartRoutine(CountTimers());
        }

        if (!_timers.Contains(timer))
            _timers.Add(timer);
        return _timerRoutine.IsRunning;
    }

    internal void ReleaseTimer(EntityTimer timer) => _timers.Remove(timer);

    private IEnumerator<Wait> CountTimers()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var delta = Time.Delta;
            for (int i = 0, count = _timers.Count; i < count && i < _timers.Count && SceneObject.ActiveInHierarchy; i++)
                _timers[i].Count(delta);
        }
    }
}
