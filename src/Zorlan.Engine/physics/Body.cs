namespace Zorlan.Engine;

/// <summary>Lets physics move an object. Setting the object's position teleports it.</summary>
public sealed class Body : Component, IPoseSmoother
{
    private const float GroundGrip = 0.8f;
    private const float Bounciness = 0.3f;
    private const float SlowestBounce = 2;

    [NotCopied] private PhysicsSystem? _system;
    private Vector3 _steppedPosition;
    private Vector3 _lastStride;
    private Quaternion _steppedRotation;
    private Quaternion _rotationBefore;

    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set => field = IsKinematic ? field : value; }

    /// <summary>In radians a second. It turns only a body that <see cref="Tumbles"/>.</summary>
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? field : value; }

    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// For bones and debris, which spin, bounce and rub on the ground. Any other body slides freely and is turned by code alone.
    /// </summary>
    public bool Tumbles { get; set; }

    /// <summary>A kinematic body follows its parent and its code. It pushes other bodies, but nothing moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Velocity = AngularVelocity = Vector3.Zero;
            field = value;
            RestartSmoothing();
        }
    }

    /// <summary>The collider by which it meets the world.</summary>
    [field: NotCopied]
    internal Collider? Hull { get; set; }

    Matrix4x4 IPoseSmoother.Correction
    {
        get
        {
            var lag = 1 - _system!.Clock.StepFraction;
            var position = SceneObject.Position;
            if (position != _steppedPosition)
                return Matrix4x4.Identity;

            var correction = Matrix4x4.Identity;
            if (_rotationBefore != _steppedRotation && SceneObject.Rotation == _steppedRotation)
            {
                var drawn = Quaternion.Lerp(_steppedRotation, _rotationBefore, lag);
                correction = Matrix4x4.CreateFromQuaternion(drawn * Quaternion.Conjugate(_steppedRotation));
            }

            correction.Translation = position - Vector3.TransformNormal(position, correction) - _lastStride * lag;
            return correction;
        }
    }

    /// <summary>Puts the body there; the next step pushes away whatever it then overlaps.</summary>
    public void MovePosition(Vector3 position) => SceneObject.Position = position;

    public void MoveRotation(Quaternion rotation) => SceneObject.Rotation = rotation;

    internal void FinishStep(Vector3 stride, bool onGround, float seconds)
    {
        if (onGround)
            Land();
        if (Tumbles && AngularVelocity.Length() is > 0.01f and var spin)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * seconds);
            SceneObject.Rotation = Quaternion.Normalize(turn * SceneObject.Rotation);
        }

        if (stride != Vector3.Zero)
            SceneObject.Position += stride;
        _lastStride = stride;
        _steppedPosition = SceneObject.Position;
        _rotationBefore = _steppedRotation;
        _steppedRotation = SceneObject.Rotation;
    }

    protected override void OnEnabled()
    {
        _system = World.Current.Get<PhysicsSystem>();
        _system.Bodies.Add(this);
        RestartSmoothing();
    }

    protected override void OnDisabled()
    {
        _system?.Bodies.Remove(this);
        _system = null;
        SceneObject.Smoother = null;
    }

    private void Land()
    {
        if (!Tumbles)
        {
            Velocity = Velocity.WithY(MathF.Max(Velocity.Y, 0));
            return;
        }

        var rise = Velocity.Y < -SlowestBounce ? -Velocity.Y * Bounciness : MathF.Max(Velocity.Y, 0);
        Velocity = (Velocity * GroundGrip).WithY(rise);
        AngularVelocity *= GroundGrip;
    }

    private void RestartSmoothing()
    {
        if (_system is null)
            return;
        SceneObject.Smoother = IsKinematic ? null : this;
        _lastStride = Vector3.Zero;
        _rotationBefore = _steppedRotation = SceneObject.Rotation;
    }
}
