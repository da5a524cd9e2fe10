namespace Zorlan.Engine;

/// <summary>
/// Makes the camera on its object show the leading virtual camera, and glides over when another takes the lead.
/// </summary>
public sealed class CameraBrain : Component
{
    [NotCopied] private VirtualCamera? _live;
    [NotCopied] private CameraShot _shot;
    [NotCopied] private CameraShot _blendStart;
    [NotCopied] private float _blendLeft;

    /// <summary>The game seconds that a change of camera takes.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public bool IsBlending => _blendLeft > 0;

    internal void Advance(VirtualCamera? leader, float delta)
    {
        if (leader is null)
            return;

        if (leader != _live)
        {
            // A blend starts from the picture as it is, so one that interrupts another does not jump.
            _blendStart = _shot;
            _blendLeft = _live is null ? 0 : DefaultBlendTime;
            _live = leader;
        }

        _blendLeft -= delta;
        _shot = leader.Shot;
        if (IsBlending)
        {
            var share = 1 - _blendLeft / DefaultBlendTime;
            _shot = CameraShot.Blend(_blendStart, _shot, share * share * (3 - 2 * share));
        }

        SceneObject.Position = _shot.Position;
        SceneObject.Rotation = _shot.Rotation;
        if (Get<Camera>() is { } camera)
            (camera.FieldOfView, camera.OrthographicSize) = (_shot.FieldOfView, _shot.OrthographicSize);
    }

    protected override void OnEnabled() => CameraSystem.Current.Brains.Add(this);

    protected override void OnDisabled()
    {
        CameraSystem.Current.Brains.Remove(this);
        _live = null;
    }
}
