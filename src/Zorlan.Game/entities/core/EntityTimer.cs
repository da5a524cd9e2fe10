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

    public EntityTimer(MortalEntity host, float time, Action? callback, bool repeat)
    {
        Host = host;
        Startimer(host, time, callback, repeat);
    }

    public MortalEntity Host { get; private set; }

    public void Startimer(MortalEntity host, float time, Action? callback, bool repeat)
    {
        if (host != Host)
            Host.ReleaseTimer(this);

        Host = host;
        isPaused = false;
        _repeat = repeat;
        _cycleTime = _currentTime = time;
        _callback = callback;
        _isCounting = host.TryHostTimer(this);
    }

    public void RestartTimer() => Startimer(Host, _cycleTime, _callback, _repeat);

    public void Stop() => _isCounting = false;

    public void SetPause(bool pause) => isPaused = pause;

    public float GetCurrentTime() => _currentTime;

    public void SetCurrentTime(float time) => _currentTime = time;

    /// <summary>Takes effect at the next restart.</summary>
    public void SetCycleTime(float time) => _cycleTime = time;

    public bool IsEnded() => _currentTime <= 0;

    internal void Count(float seconds)
    {
        if (!_isCounting || isPaused)
            return;

        _currentTime -= seconds;
        if (IsEnded())
        {
            _isCounting = _repeat;
            _callback?.Invoke();
        }
    }
}
