/// <summary>A touch that begins over the interface never reaches the battlefield, even when it slides off.</summary>
public sealed class InputService : Component, IInputService
{
    private Vector2 _point;
    private bool _pressed;
    private bool _allowTouch;

    public event Action<Vector2>? OnPressed;
    public event Action<Vector2>? OnHold;
    public event Action<Vector2>? OnReleased;

    public static IInputService Instance { get; private set; } = null!;

    // Not the component's own switch: the frame hook has to go on, to end a press.
    bool IInputService.Enabled { get; set; }

    public bool IsPressed => _pressed;
    public Vector2 Point => _point;

    public void Pressed() => OnPressed?.Invoke(_point);
    public void Hold() => OnHold?.Invoke(_point);
    public void Released() => OnReleased?.Invoke(_point);

    protected override void OnCreated() => Instance = this;
    protected override void OnFirstFrame() => Instance.Enabled = true;

    protected override void OnFrame()
    {
        if (!Instance.Enabled)
        {
            _pressed = false;
            return;
        }

        _allowTouch = Pointer.IsDown && (_allowTouch || (Pointer.WentDown && !Pointer.IsOverUi));
        _point = _allowTouch ? Pointer.Position : Vector2.Zero;

        if (_allowTouch)
        {
            if (!_pressed)
                Pressed();
            Hold();
        }
        else if (_pressed)
        {
            Released();
        }

        _pressed = _allowTouch;
    }
}
