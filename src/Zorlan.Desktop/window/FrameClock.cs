using System.Diagnostics;
using static SDL.SDL3;

namespace Zorlan.Desktop;

/// <summary>Measures the real time between frames and holds them to the target rate.</summary>
internal sealed class FrameClock
{
    /// <summary>Several effects step once a frame and would run too fast above this.</summary>
    private const int MaxRate = 60;

    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame(int targetRate)
    {
        var interval = 1.0 / Math.Clamp(targetRate, 1, MaxRate);
        if (_due - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * NanosecondsPerSecond));

        // A little lateness is made up by the next frame; more is forgotten rather than raced after.
        var now = Now;
        _due = Math.Max(_due, now - interval / 2) + interval;
        var elapsed = now - _lastFrame;
        _lastFrame = now;
        return (float)elapsed;
    }
}
