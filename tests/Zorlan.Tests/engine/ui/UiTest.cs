/*
 * Gives UI tests a fresh world, a canvas to build on and a pointer they can press, move and
 * release. Pointer input takes effect as frames run, so the helpers run frames between the steps
 * of a gesture. Log entries are gathered throughout the test and make it fail on disposal.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>A world with one canvas, and a pointer that is given in canvas units.</summary>
public abstract class UiTest : IDisposable
{
    private readonly World _world = new();
    private readonly List<LogEntry> _log = [];

    protected UiTest()
    {
        _world.LogHandler = _log.Add;
        Root = SceneObject.Create("Canvas").Add<Canvas>().UiRect;
    }

    protected UiRect Root { get; }

    public void Dispose()
    {
        // The world goes first, so that anything logged during its teardown is also in the list
        // when it is checked.
        _world.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_log);
    }

    protected static T Add<T>(Component parent, T component, float width = 100, float height = 100, float x = 0, float y = 0)
        where T : UiComponent => parent.Put(component, x, y, width, height);

    /// <summary>
    /// Offsets count from the middle of the screen, so At(0, 0) is its centre.
    /// </summary>
    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            _world.Frame();
    }

    /// <summary>
    /// With no steps the move loop is skipped, leaving a press, one frame and a release on the same
    /// spot.
    /// </summary>
    protected void Tap(float x = 0, float y = 0) => Drag(At(x, y), At(x, y), steps: 0);

    protected void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Pointer.Press(from);
        Frames();
        for (var i = 1; i <= steps; i++)
        {
            // Counting from 1 makes the last move land exactly on the target: with 10 steps the
            // pointer goes from 0.1 to 1.0 of the way.
            Pointer.Move(Vector2.Lerp(from, to, (float)i / steps));
            Frames();
        }
        Pointer.Release(to);
        // The release may still be queued here, and callers expect its effects once this returns.
        while (Pointer.HasPending)
            Frames();
    }
}
