namespace Zorlan.Tweens;

/// <summary>
/// Drives one value from a start to a target, or runs other tweens in turn. A tween starts when it is made, but takes its first
/// step a frame later, so the setters that follow still count. It ends silently when its host is deactivated.
/// </summary>
public class Tween
{
    private Component? _host;
    private Routine? _routine;
    private Ease _ease;
    private Curve? _animationCurve;
    private Action? _onStart;
    private Action? _onComplete;
    private float _start;
    private float _target;
    private float _duration;
    private float _timer;
    private bool _isPlaying;
    private Action<float>? _value;
    private int _loopsCount = 1;
    private LoopType _loopType = LoopType.Restart;
    private UpdateType _updateType = UpdateType.Normal;
    private Tween[] _tweens = [];
    private readonly bool _isSequence;

    public Tween(ITweenable tweenable, float start, float target, float duration, Action<float>? value)
    {
        (_start, _target, _duration, _value) = (start, target, duration, value);
        StartOn(tweenable.GetData());
    }

    public Tween(ITweenable tweenable, Tween[] tweens)
    {
        _isSequence = true;
        _tweens = tweens;
        foreach (var tween in tweens)
            tween.Stop();
        StartOn(tweenable.GetData());
    }

    private float Step => _updateType switch
    {
        UpdateType.Unscaled => Time.RealDelta,
        UpdateType.Constant => 1f / Time.TargetFrameRate,
        _ => Time.Delta,
    };

    /// <summary>True from the first pass to the completion. Stopping does not clear it.</summary>
    public bool IsPlaying() => _isPlaying;

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>The curve's own values are handed out, not mapped between the start and the target.</summary>
    public Tween SetEase(Curve? curve)
    {
        _animationCurve = curve;
        return this;
    }

    /// <summary>A negative count repeats until the tween is stopped.</summary>
    public Tween SetLoops(int count, LoopType loopType)
    {
        (_loopsCount, _loopType) = (count, loopType);
        return this;
    }

    public Tween SetUpdate(UpdateType updateType)
    {
        _updateType = updateType;
        foreach (var tween in _tweens)
            tween.SetUpdate(updateType);
        return this;
    }

    public Tween OnStart(Action? action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public void Play()
    {
        if (!_host.Exists())
            return;
        if (_host.SceneObject.ActiveInHierarchy)
            StartRoutine();
        else
            Debug.LogWarning("Trying to play tween on disabled object " + _host.SceneObject.Name);
    }

    public void Stop()
    {
        _host?.StopRoutine(_routine);
        foreach (var tween in _tweens)
            tween.Stop();
    }

    public float EvaluateValue(float timer) =>
        _animationCurve?.Evaluate(timer / _duration) ?? EasingFunction.GetEasingFunction(_ease)(
            _start, _target, timer / _duration);

    public void ResetValues()
    {
        (_host, _routine, _animationCurve, _onStart, _onComplete, _value, _tweens) = (null, null, null, null, null, null, []);
        (_start, _target, _duration, _timer, _isPlaying) = (0, 0, 0, 0, false);
        (_ease, _loopsCount, _loopType, _updateType) = (Ease.Linear, 1, LoopType.Restart, UpdateType.Normal);
    }

    private void StartOn(TweenableData data)
    {
        (_host, _updateType) = (data.Host, data.UpdateType);
        Play();
    }

    private void StartRoutine() => _routine = _host?.StartRoutine(_isSequence ? RunSequence() : RunValue());

    /// <summary>Uses up one loop, so a finished tween that is played again makes a single pass.</summary>
    private bool TakeAnotherPass() => _loopsCount != 0 && --_loopsCount != 0;

    private IEnumerator<Wait> RunValue()
    {
        yield return Wait.Frame;
        var routine = _routine;
        do
        {
            if (_loopType == LoopType.Increment || _timer <= _duration / 2)
            {
                _isPlaying = true;
                _onStart?.Invoke();
            }

            for (_timer = 0; _timer < _duration;)
            {
                _value?.Invoke(EvaluateValue(_timer));
                _timer += Step;
                yield return Wait.EndOfFrame;
            }

            _value?.Invoke(_target);
            if (routine is { IsRunning: false })
                yield break;

            // An endless tween without a duration would never give the frame back.
            if (_duration <= 0 && _loopsCount < 0)
                yield return Wait.Frame;
        }
        while (TakeAnotherPass());

        Complete();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> RunSequence()
    {
        do
        {
            _isPlaying = true;
            _onStart?.Invoke();
            foreach (var tween in _tweens)
            {
                tween.SetUpdate(_updateType);
                tween._loopType = _loopType;
                tween._isPlaying = true;
                tween.StartRoutine();
                yield return Wait.For(tween._routine);
            }
        }
        while (_tweens.Length > 0 && TakeAnotherPass());

        Complete();
    }

    private void Complete()
    {
        _isPlaying = false;
        _onComplete?.Invoke();
    }
}
