namespace Zorlan.Engine;

/// <summary>
/// Follows one press through the interface: to the controls that it began on, or to a scroll view once it moves.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>The pixels that a press must travel before it is a drag and no longer a click.</summary>
    private const float DragThreshold = 24;

    private UiRect? _hit;
    private SceneObject? _pressed;
    private ScrollView? _dragged;
    private Vector2 _pressPosition, _position;

    /// <summary>Starts a press and tells whether the interface took it.</summary>
    public bool Press(Vector2 position)
    {
        _pressPosition = _position = position;
        _hit = Ui.HitTest(position);
        _pressed = ControlOwner(_hit);
        if (UiSystem.Current.FocusedField is { } field && field.SceneObject != _pressed)
            field.Deactivate();
        FindScrollView(_hit, null)?.StopMovement();
        Send(_pressed, static (control, pointer) => control.OnPointerDown(pointer), EventAt(position));
        return _hit is not null;
    }

    public void Move(Vector2 position)
    {
        if (_dragged is null)
            TryStartDrag(position);
        if (_dragged is { IsActiveAndEnabled: true })
            _dragged.OnDragged(EventAt(position));
    }

    /// <summary>Ends the press. One that was cut short, as by a window losing focus, clicks nothing.</summary>
    public void Release(Vector2 position, bool mayClick)
    {
        var (pressed, dragged, pointer) = (_pressed, _dragged, EventAt(position));
        (_hit, _pressed, _dragged) = (null, null, null);
        bool clicks = mayClick && pressed is not null && ControlOwner(Ui.HitTest(position)) == pressed;

        if (dragged is { IsActiveAndEnabled: true })
            dragged.OnDragEnded(pointer);
        Send(pressed, static (control, pointer) => control.OnPointerUp(pointer), pointer);
        if (clicks)
            Send(pressed, static (control, pointer) => control.OnPointerClick(pointer), pointer);
    }

    public static void Scroll(Vector2 position, float notches)
    {
        var hit = Ui.HitTest(position);
        (FindScrollView(hit, Axis.Vertical) ?? FindScrollView(hit, Axis.Horizontal))?.OnWheel(notches);
    }

    private void TryStartDrag(Vector2 position)
    {
        var travel = Vector2.Abs(position - _pressPosition);
        if (_hit is null || travel.Length() < DragThreshold)
            return;
        _dragged = FindScrollView(_hit, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical) ?? FindScrollView(_hit, null);
        if (_dragged is null)
            return;

        var pointer = new PointerEvent(position, default, _pressPosition);
        _dragged.OnDragStarted(pointer);
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, static (control, pointer) => control.OnPointerUp(pointer), pointer);
    }

    private PointerEvent EventAt(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - _position, _pressPosition);
        _position = position;
        return pointer;
    }

    private static SceneObject? ControlOwner(UiRect? hit)
    {
        var at = hit?.SceneObject;
        while (at is not null && at.Get<Control>() is null)
            at = at.Parent;
        return at;
    }

    /// <summary>The nearest view that moves along an axis, or along any. A raised element has left the views above it.</summary>
    private static ScrollView? FindScrollView(UiRect? hit, Axis? axis)
    {
        for (var at = hit?.SceneObject; at is not null; at = at.Parent)
        {
            if (at.Get<ScrollView>() is { IsActiveAndEnabled: true } view && (axis is null || view.Moves(axis.Value)))
                return view;
            if (at.Get<SubCanvas>() is { OverrideSorting: true })
                break;
        }
        return null;
    }

    private static void Send(SceneObject? owner, Action<Control, PointerEvent> step, PointerEvent pointer)
    {
        if (owner is null)
            return;
        // A listener may add or remove components, so the walk goes over a copy.
        foreach (var control in owner.Components.OfType<Control>().ToArray())
        {
            if (control.IsActiveAndEnabled)
                step(control, pointer);
        }
    }
}
