namespace Zorlan.Entities;

/// <summary>
/// A countdown in game time that runs on its host and counts after every frame. A repeating timer does not rewind by itself:
/// once it has run out, it calls back after every frame until it is restarted.
/// </summary>
public class EntityTimer
{
    private float _cycleTime;
    private float _currentTime;
    private bool _repeat;
    private bool _isCounting;
    private bool isPaused;
    private Action? _callback;
    private Routine? _timerRoutine;

    public EntityTimer(MortalEntity host, float time, Action? callback, bool repeat)
    {
        Host = host;
        Startimer(host, time, callback, repeat);
    }

    public MortalEntity Host { get; private set; }

    public void Startimer(MortalEntity host, float time, Action? callback, bool repeat)
    {
        if (host != Host)
            Stop();

        Host = host;
        isPaused = false;
        _repeat = repeat;
        _cycleTime = _currentTime = time;
        _callback = callback;
        _isCounting = true;

        // Every entity restarts its timers several times a second, so a running routine simply carries on.
        if (_timerRoutine is not { IsRunning: true })
            _timerRoutine = host.StartRoutine(Timer());
    }

    public void RestartTimer() => Startimer(Host, _cycleTime, _callback, _repeat);

    public void Stop() => Host.StopRoutine(_timerRoutine);

    public void SetPause(bool pause) => isPaused = pause;

    public float GetCurrentTime() => _currentTime;

    public void SetCurrentTime(float time) => _currentTime = time;

    /// <summary>Takes effect at the next restart.</summary>
    public void SetCycleTime(float time) => _cycleTime = time;

    public bool IsEnded() => _currentTime <= 0;

    private IEnumerator<Wait> Timer()
    {
        while (_isCounting)
        {
            yield return Wait.EndOfFrame;
            if (isPaused)
                continue;

            _currentTime -= Time.Delta;
            if (IsEnded())
            {
                _isCounting = _repeat;
                _callback?.Invoke();
            }
        }
    }
}
