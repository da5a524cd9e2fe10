/*
 * Checks two caches by counting how often they make a value: LatestMade, which keeps a fixed
 * number of recently used ones, and SharedWhileUsed, which keeps a value only while something else
 * holds it.
 */
using System.Runtime.CompilerServices;
using Zorlan.Content;

namespace Zorlan.Tests;

public class ContentCacheTests
{
    [Fact]
    public void The_latest_made_keeps_the_values_asked_for_last_and_makes_an_older_one_anew()
    {
        var makings = new List<int>();
        var latest = new LatestMade<int, object>(kept: 2, key =>
        {
            makings.Add(key);
            return new object();
        });

        var first = latest[1];
        Assert.Same(first, latest[1]);
        _ = latest[2];
        Assert.Same(first, latest[1]);
        // Two values are kept and 1 was asked for last, so making 3 drops 2. Asking for 2 again
        // then drops 1, which is why the fifth making is 1.
        _ = latest[3];
        _ = latest[2];

        Assert.NotSame(first, latest[1]);
        Assert.Equal([1, 2, 3, 2, 1], makings);
    }

    [Fact]
    public void A_shared_value_lasts_while_it_is_held_and_is_made_anew_once_it_is_not()
    {
        var shared = new SharedWhileUsed<string, object>();
        var makings = 0;
        var held = shared.Get("held", Make);
        var dropped = TakeAndDrop(shared, Make);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(held, shared.Get("held", Make));
        Assert.False(dropped.TryGetTarget(out _));
        Assert.NotNull(shared.Get("dropped", Make));
        // One making for the held value and two for the dropped one, before and after the
        // collection.
        Assert.Equal(3, makings);

        object Make(string key)
        {
            makings++;
            return new object();
        }
    }

    /// <summary>
    /// Must not be inlined: the caller's frame could then keep a reference to the value, and the
    /// collection would not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<object> TakeAndDrop(SharedWhileUsed<string, object> shared, Func<string, object> make) =>
        new(shared.Get("dropped", make));
}
