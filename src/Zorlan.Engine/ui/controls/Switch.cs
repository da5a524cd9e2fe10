namespace Zorlan.Engine;

/// <summary>An on/off switch with a sliding knob.</summary>
public class Switch : Control
{
    private const float SlideSeconds = 0.12f;

    private bool _on;
    private float _slide;

    public event Action? SwitchedOn;

    public event Action? SwitchedOff;

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public UiRect? Knob { get; set; }

    /// <summary>How far the knob rests from its anchor: to the right when on, to the left when off.</summary>
    public float KnobTravel { get; set; } = 40;

    /// <summary>The state. Setting it shows the look at once and raises no event.</summary>
    public bool On
    {
        get => _on;
        set
        {
            _on = value;
            _slide = RestingSlide;
            ShowState();
        }
    }

    private float RestingSlide => _on ? 1 : -1;

    /// <summary>Flips the switch as a player does.</summary>
    public void Toggle()
    {
        _on = !_on;
        ShowState();
        (_on ? SwitchedOn : SwitchedOff)?.Invoke();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            Toggle();
    }

    protected override void OnEnabled() => On = _on;

    protected override void OnFrame()
    {
        if (_slide == RestingSlide)
            return;
        _slide = Maths.MoveTowards(_slide, RestingSlide, 2 * Time.RealDelta / SlideSeconds);
        ShowState();
    }

    private void ShowState()
    {
        OnLook?.SetActive(_on);
        OffLook?.SetActive(!_on);
        Knob?.AnchoredPosition = Knob.AnchoredPosition with { X = _slide * KnobTravel };
    }
}
