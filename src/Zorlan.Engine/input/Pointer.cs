namespace Zorlan.Engine;

/// <summary>
/// The one finger, which on a desktop is the mouse: its state in this frame, and the queue that a host or a test feeds.
/// Positions are screen pixels from the lower left.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Queue.Position;

    public static bool IsDown => Queue.IsDown;

    /// <summary>Whether the press began in this frame.</summary>
    public static bool WentDown => Queue.WentDown;

    /// <summary>Whether the press ended in this frame.</summary>
    public static bool WentUp => Queue.WentUp;

    public static int TouchCount => IsDown ? 1 : 0;

    /// <summary>
    /// Whether the interface is under the pointer. In the frame of a press it is what was there when the press landed, so a
    /// button that hides itself does not let the same press through to the world.
    /// </summary>
    public static bool IsOverUi => WentDown ? Queue.PressedUi : Ui.IsOverUi(Position);

    /// <summary>Whether queued samples are still waiting for their frame.</summary>
    public static bool HasPending => Queue.HasPending;

    private static PointerQueue Queue => InputSystem.Current.Pointer;

    public static void Press(Vector2 position) => Queue.Enqueue(PointerQueue.Step.Press, position);

    public static void Move(Vector2 position) => Queue.Enqueue(PointerQueue.Step.Move, position);

    public static void Release(Vector2 position) => Queue.Enqueue(PointerQueue.Step.Release, position);

    /// <summary>Ends a press without a click.</summary>
    public static void Cancel() => Queue.Enqueue(PointerQueue.Step.Cancel, default);

    /// <summary>Turns the wheel where the pointer is. Positive notches are away from the player.</summary>
    public static void Scroll(float notches) => Queue.Enqueue(PointerQueue.Step.Wheel, new Vector2(0, notches));
}
