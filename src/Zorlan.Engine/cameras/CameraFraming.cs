namespace Zorlan.Engine;

/// <summary>
/// Keeps what the virtual camera on its object follows in the middle of the picture, at a fixed distance and without
/// turning. When that is a <see cref="TargetGroup"/> it also zooms, so that the whole group fits.
/// </summary>
public sealed class CameraFraming : Component
{
    [NotCopied] private SceneObject? _followed;
    [NotCopied] private Vector3 _focus;
    [NotCopied] private float _fieldOfView;

    public float Distance { get; set; } = 10;

    /// <summary>From the followed object to the point that is centred, in world space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The seconds in which the camera makes up 99% of its lag.</summary>
    public float Damping { get; set; } = 1;

    public float MinimumFieldOfView { get; set; } = 3;

    public float MaximumFieldOfView { get; set; } = 60;

    /// <summary>The share of the picture that a group fills.</summary>
    public float GroupFill { get; set; } = 0.8f;

    /// <summary>Moves the object, and returns the field of view to use.</summary>
    internal float Advance(SceneObject target, float lensFieldOfView, float delta)
    {
        var (focus, fieldOfView) = (target.DrawnPosition + Offset, lensFieldOfView);
        var isNew = target != _followed;
        if (target.Get<TargetGroup>() is { } group)
        {
            if (group.TryMeasure(SceneObject.Rotation, out var centre, out var extents))
                (focus, fieldOfView) = (centre, Fit(extents));
            else if (isNew)
                focus = SceneObject.Position + SceneObject.Forward * Distance;
            else
                (focus, fieldOfView) = (_focus, _fieldOfView);
        }

        var share = isNew || Damping <= 0 ? 1 : 1 - MathF.Pow(0.01f, delta / Damping);
        _followed = target;
        _focus = Vector3.Lerp(_focus, focus, share);
        _fieldOfView = target.Get<TargetGroup>() is null ? fieldOfView : float.Lerp(_fieldOfView, fieldOfView, share);
        SceneObject.Position = _focus - SceneObject.Forward * Distance;
        return _fieldOfView;
    }

    private float Fit(Vector3 extents)
    {
        var halfHeight = MathF.Max(extents.Y, extents.X / Screen.Aspect) / GroupFill;
        var angle = 2 * float.RadiansToDegrees(MathF.Atan2(halfHeight, MathF.Max(Distance - extents.Z, 1)));
        return MathF.Max(MinimumFieldOfView, MathF.Min(angle, MaximumFieldOfView));
    }
}
