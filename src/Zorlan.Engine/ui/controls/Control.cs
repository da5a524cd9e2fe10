namespace Zorlan.Engine;

/// <summary>
/// An element that answers to the pointer. It takes touches over its own rect and those on hit targets beneath it.
/// </summary>
public abstract class Control : UiComponent
{
    [NotCopied] private bool _isPressed;

    /// <summary>When false, the control still swallows touches but does not act on them.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed
    {
        get => _isPressed;
        private set
        {
            if (_isPressed == value)
                return;
            _isPressed = value;
            OnPressedChanged();
        }
    }

    /// <summary>Whether the control is shown and neither it nor an opacity group above it forbids its use.</summary>
    public bool CanInteract
    {
        get
        {
            if (!Interactable || !Enabled || !SceneObject.ActiveInHierarchy)
                return false;
            for (var at = SceneObject; at is not null; at = at.Parent)
            {
                if (at.Get<OpacityGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return true;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = CanInteract;

    /// <summary>The press has ended, wherever the pointer is now, or has turned into a scroll.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    /// <summary>The pointer was released over the control that it pressed.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }

    protected virtual void OnPressedChanged() { }

    protected override void OnDisabled() => IsPressed = false;
}
