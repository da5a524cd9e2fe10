/*
 * Simulates a springy grid and hands it to the image. OnEnabled builds the grid and puts it at
 * rest; from then on OnAfterFrame either snaps the points to their targets, while the grid settles
 * or the parent moves, or lets them trail. The image keeps the very arrays that are changed here,
 * so SetData has to follow each change for the mesh to be rebuilt.
 */
namespace Zorlan.UI;

/// <summary>Keeps a grid of points that lag behind a <see cref="FlexImageUI"/> while it moves against a resting parent.</summary>
public sealed class FlexImageHelperUI : Component
{
    private const int SettleFrames = 2;
    /// <summary>
    /// The square of 1e-5 canvas units, compared with a squared distance to save the root.
    /// </summary>
    private const float StillDistanceSquared = 1e-10f;
    private const float ShortestDirection = 1e-5f;

    /// <summary>Grid points per side, at least 2.</summary>
    internal int _quality = 2;

    /// <summary>How fast the trailing and the leading points follow, per second.</summary>
    internal Vector2 _minMaxSpeed;

    private Vector3[] _currentPoints = [];
    private Vector3[] _targetPoints = [];
    private Vector2[] _uv = [];
    private List<int> _triangles = [];
    private FlexImageUI _flexImage = null!;
    private Vector3 _oldParentPosition;
    private int _waitFrames;

    public Vector2 HalfSize => _flexImage.UiRect.Size / 2;

    /// <summary>The mean of the grid's points, in canvas units.</summary>
    public Vector3 Centre => _currentPoints.Average();

    private Vector3 ParentPosition => SceneObject.Parent is { } parent ? PositionOf(parent) : Vector3.Zero;

    /// <summary>The world position in canvas units, which is the space of the grid.</summary>
    internal static Vector3 PositionOf(SceneObject target) => target.Position / Canvas.WorldScale;

    protected override void OnEnabled()
    {
        _waitFrames = SettleFrames;
        _flexImage = Get<FlexImageUI>()!;
        BuildGrid(Math.Max(2, _quality));
        Reset();
    }

    protected override void OnAfterFrame()
    {
        if (_waitFrames > 0 || Vector3.DistanceSquared(ParentPosition, _oldParentPosition) >= StillDistanceSquared)
        {
            Reset();
            _waitFrames--;
            return;
        }

        UpdateTargets();
        var position = PositionOf(SceneObject);
        for (var i = 0; i < _currentPoints.Length; i++)
        {
            // Taken afresh for each point, so points already moved in this pass count in the mean.
            var centre = Centre;
            // Gives 1 for a point on the side the image is heading to, 0 on the trailing side and
            // 0.5 across or without a direction. With speeds 4 and 10, these points follow at 10,
            // 4 and 7.
            var leading = (Vector3.Dot(Direction(_currentPoints[i], centre), Direction(position, centre)) + 1) / 2;
            var speed = float.Lerp(_minMaxSpeed.X, _minMaxSpeed.Y, leading);
            // At speed 10 a frame of 0.02 s covers a fifth of the remaining way; the clamp stops a
            // long frame from overshooting.
            _currentPoints[i] = Vector3.Lerp(_currentPoints[i], _targetPoints[i], Maths.Clamp01(Time.Delta * speed));
        }

        _flexImage.SetData(_currentPoints, _triangles, _uv);
    }

    /// <summary>
    /// Points that nearly coincide give zero, since normalising a zero vector would yield NaN.
    /// </summary>
    private static Vector3 Direction(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) < ShortestDirection ? Vector3.Zero : Vector3.Normalize(to - from);

    private void BuildGrid(int side)
    {
        _currentPoints = new Vector3[side * side];
        _targetPoints = new Vector3[side * side];
        _uv = new Vector2[side * side];
        _triangles = [];
        for (var point = 0; point < _uv.Length; point++)
        {
            var (row, column) = Math.DivRem(point, side);
            // Needs a side of at least 2, or this divides by zero. With side 3, point 5 is row 1,
            // column 2, and gets (1, 0.5).
            _uv[point] = new Vector2(column, row) / (side - 1);
            if (row < side - 1 && column < side - 1)
                _triangles.AddRange([point, point + 1, point + side, point + side, point + 1, point + side + 1]);
        }
    }

    private void UpdateTargets()
    {
        var position = PositionOf(SceneObject);
        // Doubles the offset from the parent: with the parent at 100 and the image at 110, the
        // targets centre on 120.
        var centre = position + (position - _oldParentPosition);
        var scale = (SceneObject.WorldScale / Canvas.WorldScale).Length();
        for (var i = 0; i < _targetPoints.Length; i++)
        {
            var target = centre + new Vector3(HalfSize * (2 * _uv[i] - Vector2.One), 0);
            // Pushes the point against the target's motion. At a scale of 1 on all three axes the
            // length is about 1.73, so a target moving 10 pushes it back about 5.8.
            if (scale > 0)
                _currentPoints[i] += (_targetPoints[i] - target) / scale;
            _targetPoints[i] = target;
        }
    }

    private void Reset()
    {
        _oldParentPosition = ParentPosition;
        UpdateTargets();
        // Overwrites the push that UpdateTargets has just applied, so the grid starts without any
        // lag.
        _targetPoints.CopyTo(_currentPoints, 0);
        _flexImage.SetData(_currentPoints, _triangles, _uv);
    }
}
