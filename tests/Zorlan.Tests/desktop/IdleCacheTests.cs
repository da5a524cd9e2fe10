/*
 * Checks that IdleCache disposes of a value left unused for its idle time, counted in sweeps, and
 * makes it anew when it is next asked for, while a value asked for before each sweep stays the
 * same object.
 */
using Zorlan.Desktop;

namespace Zorlan.Tests;

public class IdleCacheTests
{
    [Fact]
    public void What_lies_unused_for_its_frames_is_freed_and_made_again_and_what_is_drawn_stays()
    {
        var made = new List<Made>();
        using var cache = new IdleCache<string, Made>(key => Add(made, new Made(key)), idleSeconds: 1);
        var (kept, idle) = (cache["kept"], cache["idle"]);

        // A second of frames, counted at sixty a second whatever the clock says, and then some.
        for (var frame = 0; frame < 2 * 60; frame++)
        {
            _ = cache["kept"];
            cache.Sweep();
        }

        Assert.Equal((false, true), (kept.IsDisposed, idle.IsDisposed));
        Assert.Same(kept, cache["kept"]);
        Assert.NotSame(idle, cache["idle"]);
        // "kept" was made once and "idle" twice, the second time by the line above.
        Assert.Equal(3, made.Count);
    }

    private static Made Add(List<Made> made, Made one)
    {
        made.Add(one);
        return one;
    }

    private sealed class Made(string key) : IDisposable
    {
        public string Key => key;
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
