namespace Zorlan.Engine;

/// <summary>
/// Hands pointer samples to the frames so that code which only polls misses nothing, however slow the frames are: a press
/// and a release each get a frame of their own, and so does every bend of a stroke.
/// </summary>
internal sealed class PointerQueue
{
    /// <summary>The pixels by which a stroke may stray from the straight line between two frames.</summary>
    private const float StrokeTolerance = 12;

    private readonly Queue<(Step Step, Vector2 Value)> _samples = [];
    private readonly List<Vector2> _strokeThisFrame = [];
    private readonly PointerRouter _router = new();

    public enum Step { Move, Press, Release, Cancel, Wheel }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Whether the last press began on the interface.</summary>
    public bool PressedUi { get; private set; }

    public bool HasPending => _samples.Count > 0;

    public void Enqueue(Step step, Vector2 value)
    {
        // The place of a release is the last point of its stroke.
        if (step == Step.Release)
            _samples.Enqueue((Step.Move, value));
        _samples.Enqueue((step, value));
    }

    public void Advance()
    {
        WentDown = WentUp = false;
        _strokeThisFrame.Clear();
        var start = Position;
        while (!WentDown && !WentUp && _samples.TryPeek(out var next) && FitsInFrame(next.Step, next.Value, start))
        {
            _samples.Dequeue();
            Apply(next.Step, next.Value);
        }
    }

    private bool FitsInFrame(Step step, Vector2 value, Vector2 start) => step switch
    {
        Step.Move => PressedUi || IsStraight(start, value),
        Step.Release or Step.Cancel => _strokeThisFrame.Count == 0,
        _ => true,
    };

    private bool IsStraight(Vector2 from, Vector2 to)
    {
        var line = to - from;
        foreach (var point in _strokeThisFrame)
        {
            float along = line == default ? 0 : Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1);
            if (Vector2.Distance(point, from + line * along) > StrokeTolerance)
                return false;
        }
        return true;
    }

    private void Apply(Step step, Vector2 value)
    {
        switch (step)
        {
            case Step.Move when value != Position:
                Position = value;
                if (!IsDown)
                    break;
                _strokeThisFrame.Add(value);
                _router.Move(value);
                break;
            case Step.Press when !IsDown:
                Position = value;
                // Counts as taken unless the router gets to say otherwise, since only a control's listener can fail.
                IsDown = WentDown = PressedUi = true;
                PressedUi = _router.Press(value);
                break;
            case Step.Release or Step.Cancel when IsDown:
                (IsDown, WentUp) = (false, true);
                _router.Release(Position, mayClick: step == Step.Release);
                break;
            case Step.Wheel:
                PointerRouter.Scroll(Position, value.Y);
                break;
        }
    }
}
