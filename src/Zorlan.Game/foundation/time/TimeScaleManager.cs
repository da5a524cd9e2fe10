namespace Zorlan.Managers;

/// <summary>The only writer of the time scale. Every scene starts at scale 1.</summary>
public static class TimeScaleManager
{
    private static Tween? _timeScaleTween;

    static TimeScaleManager()
    {
        ServicesEvents.OnInit += ResetTimeScale;
        ServicesEvents.OnDeInit += ResetTimeScale;
    }

    public static void SetTimeScale(float target)
    {
        _timeScaleTween?.Stop();
        Time.Scale = target;
    }

    /// <param name="duration">Seconds of real time.</param>
    public static void TweenTimeScale(float target, float duration)
    {
        _timeScaleTween?.Stop();
        _timeScaleTween = Services.TweensHost.TweenTo(Time.Scale, target, duration, scale => Time.Scale = scale)
            .SetUpdate(UpdateType.Unscaled);
    }

    public static void ResetTimeScale() => SetTimeScale(1);
}
