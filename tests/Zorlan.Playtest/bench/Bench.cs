using System.Diagnostics;

namespace Zorlan.Playtest;

/// <summary>Timing and printing for benchmarks.</summary>
public static class Bench
{
    /// <summary>Long enough for the runtime to have replaced its first, quickly made code.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    public static void Report(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));

    public static void WarmUp(Action step)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < WarmUpTime)
            step();
    }

    /// <summary>The median time of a step after warming up. Unlike the mean, it shrugs off other work on the machine.</summary>
    public static double Milliseconds(Action step, int runs = 120)
    {
        WarmUp(step);
        var times = new double[runs];
        foreach (ref var time in times.AsSpan())
        {
            var began = Stopwatch.GetTimestamp();
            step();
            time = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[runs / 2];
    }

    /// <summary>The mean of the bytes that a step allocates on this thread, after warming up.</summary>
    public static double Bytes(Action step, int runs = 600)
    {
        WarmUp(step);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            step();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }
}
