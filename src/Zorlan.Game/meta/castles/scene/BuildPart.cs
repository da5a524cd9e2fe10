namespace Zorlan.BuildingMeta;

/// <summary>One part of a castle, drawn up to the height it has been built to.</summary>
public sealed class BuildPart : Entity
{
    public const int CameraOnPriority = 100;
    public const int CameraOffPriority = -1;

    private const float FireHeight = 3;
    private const float FireLifeTime = 99999;

    /// <summary>Moves the effects sideways, for a part whose origin lies in the open.</summary>
    internal SceneObject? _overrideParticlesPivot;

    /// <summary>The close-up while the part is being built.</summary>
    internal VirtualCamera _camera = null!;

    /// <summary>At least one. The first gives all positions.</summary>
    internal PartRenderer[] _partRenderers = [];

    private CastlePartFireParticle? _fireParticle;

    public bool IsActive { get; private set; }

    /// <summary>How far the part is built, from 0 to 1.</summary>
    public float Value { get; private set; }

    public void Init()
    {
        Value = 0;
        foreach (var renderer in _partRenderers)
            renderer.Init();
    }

    public void Set01Value(float value)
    {
        Value = value;
        foreach (var renderer in _partRenderers)
            renderer.Set01Value(value);
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        foreach (var renderer in _partRenderers)
            renderer.Renderer.Enabled = active;
    }

    public void DisableGhostShader()
    {
        foreach (var renderer in _partRenderers)
            renderer.DisableGhostShader();
    }

    public void SetScale(float scale)
    {
        foreach (var renderer in _partRenderers)
            renderer.Renderer.SceneObject.LocalScale = new Vector3(scale);
    }

    public void SetCameraActive(bool active) => _camera.Priority = active ? CameraOnPriority : CameraOffPriority;

    public SceneObject Get01BuildTarget(float value, out Vector3 offset)
    {
        offset = Vector3.Up * _partRenderers[0].Get01YPosition(value);
        return _partRenderers[0].Renderer.SceneObject;
    }

    public Vector3 Get01BuildPosition(float value) => Get01BuildTarget(value, out var offset).Position + offset;

    public Vector3 Get01ParticlesPosition(float value)
    {
        var point = Get01BuildPosition(value);
        return _overrideParticlesPivot?.Position.WithY(point.Y) ?? point;
    }

    public void UpdateFireParticles(bool isParticlesNeeded)
    {
        if (!isParticlesNeeded)
        {
            _fireParticle?.ReturnToPool();
            _fireParticle = null;
        }
        else if (_fireParticle is null)
        {
            _fireParticle = Services.Pools.TakeElement<CastlePartFireParticle>();
            _fireParticle.SceneObject.SetParent(SceneObject);
            _fireParticle.SceneObject.ResetLocal().Position += Vector3.Up * FireHeight;
            _fireParticle.SetLifeTime(FireLifeTime);
        }
    }

    /// <summary>A renderer whose drawing is cut at a height above its own position.</summary>
    public sealed class PartRenderer(Renderer renderer)
    {
        public const string SHADER_HIGH_FLOAT = "_BuildHigh";

        /// <summary>Room for the part to swell while it is built.</summary>
        private const float HeightMargin = 1.1f;

        public Renderer Renderer = renderer;

        private Vector2 _yMinMaxBounds;
        private PropertyBlock? _propertyBlock;

        public void Init()
        {
            var bounds = Renderer.Bounds;
            float origin = Renderer.SceneObject.Position.Y;
            _yMinMaxBounds = new Vector2(bounds.Min.Y - origin, bounds.Max.Y - origin) * HeightMargin;
            Renderer.Properties = _propertyBlock = new PropertyBlock();
            DisableGhostShader();
        }

        public void Set01Value(float value) => CutAt(Maths.LerpUnclamped(_yMinMaxBounds.X, _yMinMaxBounds.Y, value));

        public float Get01YPosition(float value) => Maths.Lerp(_yMinMaxBounds.X, _yMinMaxBounds.Y, value);

        /// <summary>Draws the renderer whole.</summary>
        public void DisableGhostShader() => CutAt(float.MaxValue);

        private void CutAt(float height) => _propertyBlock?.SetFloat(SHADER_HIGH_FLOAT, height);
    }
}
