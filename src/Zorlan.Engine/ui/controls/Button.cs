namespace Zorlan.Engine;

public class Button : Control
{
    public event Action? Click;

    /// <summary>The part that sinks while the button is held.</summary>
    public UiRect? Face { get; set; }

    public float PressDepth { get; set; } = 8;

    /// <summary>Drains the colours of the whole subtree while the button is not interactable.</summary>
    public bool GreyWhenDisabled { get; set; }

    public void RemoveClickListeners() => Click = null;

    /// <summary>Raises the click from code, whatever the state of the button.</summary>
    public void PerformClick() => Click?.Invoke();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            PerformClick();
    }

    protected override void OnPressedChanged() => Face?.AnchoredPosition += new Vector2(0, IsPressed ? -PressDepth : PressDepth);
}
