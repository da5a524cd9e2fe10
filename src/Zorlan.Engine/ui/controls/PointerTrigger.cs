namespace Zorlan.Engine;

/// <summary>Reports the start and the end of every press that begins on it.</summary>
public class PointerTrigger : Control
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Up;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsPressed)
            Down?.Invoke(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        bool wasPressed = IsPressed;
        base.OnPointerUp(pointer);
        if (wasPressed)
            Up?.Invoke(pointer);
    }
}
