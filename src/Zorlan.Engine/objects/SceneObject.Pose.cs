namespace Zorlan.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _poseStale = true;
    private bool _hasPoseListeners;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set => LocalScale = Parent is null ? value : value / NonZero(Parent.WorldScale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Setting it turns the object that way, upright. A zero vector changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.LookRotation(value);
        }
    }

    /// <summary>Setting it turns the object by the shortest way from no rotation at all.</summary>
    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    /// <inheritdoc cref="Right"/>
    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
            matrix.X *= _localScale.X;
            matrix.Y *= _localScale.Y;
            matrix.Z *= _localScale.Z;
            matrix.W = new Vector4(_localPosition, 1);
            return matrix;
        }
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_poseStale)
            {
                _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _poseStale = false;
            }

            return ref _worldMatrix;
        }
    }

    /// <summary>
    /// The world matrix as it is drawn: under a moving body it trails the simulation by part of a physics step.
    /// </summary>
    public Matrix4x4 DrawnMatrix => NearestSmoother() is { } smoother ? WorldMatrix * smoother.Correction : WorldMatrix;

    public Vector3 DrawnPosition =>
        NearestSmoother() is { } smoother ? Vector3.Transform(Position, smoother.Correction) : Position;

    internal IPoseSmoother? Smoother { get; set; }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (_localPosition, _localRotation, _localScale) = (position, rotation, scale);
        InvalidatePose();
    }

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(eulerAngles));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Quaternion.Conjugate(_localRotation) * (inParent - _localPosition) / NonZero(_localScale);
    }

    // Things are often scaled to nothing while they animate; their children must not turn into NaN meanwhile.
    private static Vector3 NonZero(Vector3 scale) =>
        new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private IPoseSmoother? NearestSmoother()
    {
        var holder = this;
        while (holder is { Smoother: null })
            holder = holder.Parent;
        return holder?.Smoother;
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, because reading a pose refreshes all above it.
        if (_poseStale)
            return;
        _poseStale = true;
        NotifyPoseListeners();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void NotifyPoseListeners()
    {
        if (!_hasPoseListeners)
            return;
        foreach (var component in _components)
            (component as IPoseListener)?.OnPoseChanged();
    }
}
