namespace Zorlan.Engine;

/// <summary>The pointer at one moment of a press, in screen pixels.</summary>
/// <param name="Delta">The movement since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
