namespace Zorlan.Engine;

/// <summary>
/// What a routine yields. No wait passes at once, not even one of 0 s or for a condition that already holds; write a
/// <c>while</c> loop for a wait that may.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; yielded after that, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.Seconds, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs the steps as a part of this routine: they start at once and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine? other) => new(WaitKind.Routine, subject: other);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Nested,
    Routine,
}
