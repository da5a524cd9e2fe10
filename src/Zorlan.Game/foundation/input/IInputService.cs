/// <summary>The one finger on the battlefield. Points are screen pixels from the bottom left.</summary>
public interface IInputService
{
    event Action<Vector2>? OnPressed;
    event Action<Vector2>? OnHold;

    /// <summary>Carries (0, 0): the finger has left the screen by then.</summary>
    event Action<Vector2>? OnReleased;

    bool Enabled { get; set; }
    bool IsPressed { get; }
    Vector2 Point { get; }
}
