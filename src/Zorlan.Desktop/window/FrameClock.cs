using System.Diagnostics;
using static SDL.SDL3;

namespace Zorlan.Desktop;

/// <summary>Measures the real time between frames and holds them to the target rate, unless they are hurried.</summary>
internal sealed class FrameClock
{
    /// <summary>Several effects step once a frame and would run too fast above this.</summary>
    private const int MaxRate = 60;

    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;
    private double _shown = double.NegativeInfinity;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>
    /// Waits until the next frame is due, and returns the seconds since the last one began. A hurried frame does not wait.
    /// </summary>
    public float WaitForFrame(int targetRate, bool isHurried = false)
    {
        var interval = 1.0 / Math.Clamp(targetRate, 1, MaxRate);
        if (!isHurried && _due - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * NanosecondsPerSecond));

        // A little lateness is made up by the next frame; more is forgotten rather than raced after.
        var now = Now;
        _due = isHurried ? now : Math.Max(_due, now - interval / 2) + interval;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)elapsed;
    }

    /// <summary>
    /// Whether a hurried frame should be shown: no more often than the target rate, since a display that waits for its
    /// refresh to show a frame would otherwise hold the frames to its rate after all.
    /// </summary>
    public bool IsShowDue(int targetRate, bool isHurried)
    {
        var now = Now;
        if (isHurried && now - _shown < 1.0 / Math.Clamp(targetRate, 1, MaxRate))
            return false;
        _shown = now;
        return true;
    }
}
