namespace Zorlan.Engine;

/// <summary>The current world's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The frame's length in game time; inside a physics step, the step's length.</summary>
    public static float Delta => Clock is var clock && clock.InStep ? clock.Step : clock.Delta;

    /// <summary>Time since start-up, whatever the scale.</summary>
    public static float RealNow => (float)Clock.RealNow;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>The game time of the latest physics step.</summary>
    public static float StepNow => (float)Clock.StepNow;

    /// <summary>The length of a physics step.</summary>
    public static float Step
    {
        get => Clock.Step;
        set => Clock.Step = value;
    }

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    /// <inheritdoc cref="Zorlan.Engine.Clock.IsHurried"/>
    public static bool IsHurried
    {
        get => Clock.IsHurried;
        set => Clock.IsHurried = value;
    }

    /// <summary>The number of the frame, always above 0.</summary>
    public static int Frame => (int)Clock.Frame;

    public static DateTime UtcNow => Clock.Wall.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Clock.Wall.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => Clock.Wall.LocalTimeZone;

    private static Clock Clock => World.Current.Clock;
}
