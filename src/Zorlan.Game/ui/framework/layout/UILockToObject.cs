/*
 * After each frame, moves its element to the target's position plus an edge offset and a fixed
 * offset. EdgeOffset picks the edge from TargetAnchor, and the lock flags can hold either axis
 * where it is. With _disableAlingment set, the position is copied whole instead and none of that
 * applies. Nothing happens while the target or an enclosing canvas is missing.
 */
namespace Zorlan.UI;

/// <summary>Pins its element to an edge of another rect.</summary>
public sealed class UILockToObject : Component
{
    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001 in world units.
    /// </summary>
    private const float StillDistanceSquared = 1e-10f;

    public Anchor TargetAnchor;
    internal UiRect? _target;
    internal Vector2 _targetOffset;
    internal bool _lockX;
    internal bool _lockY;

    /// <summary>Copy the target's position exactly, without anchor or offset.</summary>
    internal bool _disableAlingment;
    internal bool _useScale;

    private Canvas? _canvas;
    private Vector2 _position;
    private Vector2 _lastPosition;

    public enum Anchor
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    /// <summary>
    /// Looked up again at each enabling, and used only as the condition for following at all.
    /// </summary>
    protected override void OnEnabled() => _canvas = GetInParent<Canvas>();

    protected override void OnAfterFrame()
    {
        if (!_target.Exists() || _canvas is null)
            return;

        if (_useScale)
            SceneObject.LocalScale = _target.SceneObject.LocalScale;
        if (_disableAlingment)
        {
            // Takes over the target's Z as well, whereas the path below keeps the element's own.
            SceneObject.Position = _target.SceneObject.Position;
            return;
        }

        var own = SceneObject.Position;
        // The offsets are in canvas units, so they are scaled to world units before being added to
        // a world position.
        var wanted = _target.SceneObject.Position.XY + (EdgeOffset(_target) + _targetOffset) * Canvas.WorldScale;
        _position = new Vector2(_lockX ? own.X : wanted.X, _lockY ? own.Y : wanted.Y);
        if (Vector2.DistanceSquared(_position, _lastPosition) >= StillDistanceSquared)
        {
            SceneObject.Position = new Vector3(_position, own.Z);
            _lastPosition = _position;
        }
    }

    /// <summary>The middle of the edge for a target anchored at its parent's centre.</summary>
    private Vector2 EdgeOffset(UiRect target) => TargetAnchor switch
    {
        Anchor.Top => new Vector2(0, target.Height * target.AnchorMax.X),
        Anchor.Bottom => new Vector2(0, -target.Height * target.AnchorMax.X),
        Anchor.Left => new Vector2(-target.Width * target.AnchorMax.Y, 0),
        _ => new Vector2(target.Width * target.AnchorMin.Y, 0),
    };
}
