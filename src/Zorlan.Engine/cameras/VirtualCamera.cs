namespace Zorlan.Engine;

/// <summary>
/// A viewpoint that competes by priority for the real camera. It stays where its object is, unless it has something to
/// follow (see <see cref="CameraFraming"/>) or to look at.
/// </summary>
public class VirtualCamera : Component
{
    [NotCopied] private CameraFraming? _framing;
    [NotCopied] private CameraNoise? _noise;
    [NotCopied] private float? _framedFieldOfView;

    public int Priority
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                Promotion = CameraSystem.Current.NextPromotion();
            field = value;
        }
    }

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float OrthographicSize { get; set; } = 10;

    public SceneObject? Follow { get; set; }

    /// <summary>What to turn toward. A framing camera already centres what it follows and is not turned for that.</summary>
    public SceneObject? LookAt { get; set; }

    public virtual CameraShot Shot
    {
        get
        {
            var shot = new CameraShot(SceneObject.Position, SceneObject.Rotation, _framedFieldOfView ?? FieldOfView,
                OrthographicSize);
            return _noise is { Enabled: true } ? _noise.Shake(shot) : shot;
        }
    }

    internal long Promotion { get; private set; }

    internal void Advance(float delta)
    {
        _framing ??= Get<CameraFraming>();
        _noise ??= Get<CameraNoise>();
        _noise?.Advance(delta);

        var isFraming = _framing is not null && Follow.Exists();
        _framedFieldOfView = isFraming ? _framing!.Advance(Follow!, FieldOfView, delta) : null;
        if (LookAt.Exists() && !(isFraming && LookAt == Follow))
            SceneObject.Forward = LookAt!.DrawnPosition - SceneObject.Position;
    }

    protected override void OnEnabled()
    {
        CameraSystem.Current.VirtualCameras.Add(this);
        Promotion = CameraSystem.Current.NextPromotion();
    }

    protected override void OnDisabled() => CameraSystem.Current.VirtualCameras.Remove(this);
}
