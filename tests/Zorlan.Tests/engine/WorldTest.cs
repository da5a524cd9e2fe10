/*
 * Gives each test a fresh world, gathers the errors it logs and checks at disposal that none are
 * left, so a test that expects errors must take them first, which clears the list.
 */
namespace Zorlan.Tests;

/// <summary>A test with a world of its own. An error that is logged and not taken fails it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<LogEntry> _errors = [];

    protected WorldTest() => World.LogHandler = entry =>
    {
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry);
    };

    protected World World { get; } = new();

    public void Dispose()
    {
        // The world goes first, so that errors logged while it is torn down reach the check below.
        World.Dispose();
        Assert.Empty(_errors);
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count, float seconds = 1f / 60)
    {
        for (var i = 0; i < count; i++)
            World.Frame(seconds);
    }

    protected string[] TakeErrors()
    {
        string[] messages = [.. _errors.Select(entry => entry.Message)];
        _errors.Clear();
        return messages;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
