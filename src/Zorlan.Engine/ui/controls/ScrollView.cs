namespace Zorlan.Engine;

/// <summary>A window onto larger content, moved by dragging or by the wheel. It clips its children.</summary>
public class ScrollView : UiComponent
{
    private const float VelocityLeftAfterASecond = 0.1f;
    private const float RestSpeed = 5;
    private const float VelocitySmoothing = 20;
    private const float SpringRate = 14;
    private const float OverscrollBraking = 30;
    private const float RubberStiffness = 0.55f;
    private const float WheelStep = 180;
    private const float WheelRate = 18;
    private const float Snap = 0.1f;

    [NotCopied] private bool _isDragging;
    [NotCopied] private Vector2 _dragged, _lastPosition, _lastNormalized, _wheelTravel;

    public event Action<Vector2>? ValueChanged;

    /// <summary>The child that is moved.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, from where it springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>The speed of the content in canvas units a second, negative to the left and down.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>What is shown, from (0, 0) for the lower left end of the content to (1, 1) for its upper right end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null)
                return default;
            Ui.FinishLayout();
            var (min, max) = Limits(Content);
            Vector2 range = max - min, passed = max - Content.AnchoredPosition;
            return new Vector2(range.X > 0 ? passed.X / range.X : 0, range.Y > 0 ? passed.Y / range.Y : 1);
        }
        set
        {
            if (Content is null)
                return;
            Ui.FinishLayout();
            var (min, max) = Limits(Content);
            Vector2 from = Content.AnchoredPosition, to = max - (max - min) * value;
            if (Vector2.Distance(from, to) > Snap)
                StopMovement();
            Content.AnchoredPosition = new Vector2(Horizontal ? to.X : from.X, Vertical ? to.Y : from.Y);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = _wheelTravel = default;

    public void RaiseValueChanged() => ValueChanged?.Invoke(NormalizedPosition);

    public virtual void OnDragStarted(PointerEvent pointer)
    {
        _isDragging = true;
        _dragged = _lastPosition = Content?.AnchoredPosition ?? default;
    }

    public virtual void OnDragged(PointerEvent pointer)
    {
        if (Content is null || !Matrix3x2.Invert(UiRect.ToScreen, out var fromScreen))
            return;
        _dragged += Vector2.TransformNormal(pointer.Delta, fromScreen) * Axes;
        var past = Overscroll(Content, _dragged);
        // The further the content is pulled past its end, the less it follows.
        var give = Elastic ? RubberStiffness * past / (Vector2.One + RubberStiffness * Vector2.Abs(past) / ViewSize) : default;
        Content.AnchoredPosition = _dragged - past + give;
    }

    public virtual void OnDragEnded(PointerEvent pointer) => _isDragging = false;

    /// <summary>The wheel was turned over the view. Positive notches go toward the top or the left end.</summary>
    public virtual void OnWheel(float notches)
    {
        Velocity = default;
        _wheelTravel += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * notches * WheelStep;
    }

    internal bool Moves(Axis axis) => Axes[(int)axis] > 0;

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnAfterFrame()
    {
        float seconds = Time.RealDelta;
        if (Content is null || seconds <= 0)
            return;
        Ui.FinishLayout();
        var moved = Content.AnchoredPosition - _lastPosition;
        if (_isDragging)
            Velocity = Vector2.Lerp(moved / seconds, Velocity, Decay(VelocitySmoothing, seconds));
        else
            Glide(Content, seconds);
        _lastPosition = Content.AnchoredPosition;

        var normalized = NormalizedPosition;
        if (normalized == _lastNormalized)
            return;
        _lastNormalized = normalized;
        ValueChanged?.Invoke(normalized);
    }

    private Vector2 ViewSize => Vector2.Max(UiRect.Size, Vector2.One);

    private void Glide(UiRect content, float seconds)
    {
        var position = content.AnchoredPosition;
        if (_wheelTravel != default)
        {
            var step = _wheelTravel.Length() < Snap ? _wheelTravel : _wheelTravel * (1 - Decay(WheelRate, seconds));
            var refused = Overscroll(content, position + step);
            _wheelTravel = refused == default ? _wheelTravel - step : default;
            position += step - refused;
        }

        bool glides = Inertia && Velocity.Length() > RestSpeed;
        Velocity = glides ? Velocity * Axes * MathF.Pow(VelocityLeftAfterASecond, seconds) : default;
        position += Velocity * seconds;

        var past = Overscroll(content, position);
        if (past != default)
        {
            bool springs = Elastic && past.Length() > Snap;
            Velocity *= springs ? Decay(OverscrollBraking, seconds) : 0;
            position -= past * (springs ? 1 - Decay(SpringRate, seconds) : 1);
        }
        if (position != content.AnchoredPosition)
            content.AnchoredPosition = position;
    }

    private Vector2 Overscroll(UiRect content, Vector2 position)
    {
        var (min, max) = Limits(content);
        return (position - Vector2.Clamp(position, min, max)) * Axes;
    }

    /// <summary>The anchored positions between which the content covers the view. Smaller content rests by its pivot.</summary>
    private (Vector2 Min, Vector2 Max) Limits(UiRect content)
    {
        var view = content.Parent?.Rect ?? UiRect.Rect;
        var size = Vector2.Max(content.Size * content.SceneObject.LocalScale.AsVector2(), view.Size);
        var max = view.Min + size * content.Pivot - content.AnchorPoint;
        return (max - (size - view.Size), max);
    }

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);
}
