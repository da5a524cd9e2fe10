namespace Zorlan.Engine;

/// <summary>
/// Looks along its object's +z and draws to the screen or into a texture. Of several cameras for the screen the one
/// enabled last is shown. The interface is always drawn over it.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of the picture in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 10;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 400;

    /// <summary>The colour behind everything. Give a preview an alpha of 0.</summary>
    public Color Background { get; set; } = new(0.55f, 0.78f, 0.96f);

    /// <summary>The layers that are drawn.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>When set, only this object and its descendants are drawn.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>The texture to draw into; none is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Its own lighting, in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>Draws into the target once, with this frame, even when the camera is disabled.</summary>
    public void Render()
    {
        var requests = RenderSystem.Current.Requests;
        if (!requests.Contains(this))
            requests.Add(this);
    }

    public CameraView GetView(float aspect) => new(
        SceneObject.Position, SceneObject.Rotation, IsOrthographic ? OrthographicSize : FieldOfView, aspect, Near, Far,
            IsOrthographic);

    /// <inheritdoc cref="CameraView.ToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => GetView(Aspect).ToViewport(point);

    /// <summary>Screen pixels from the bottom left, with the depth as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector2 point, float depth) => GetView(Aspect).FromViewport(point / Screen.Size, depth);

    /// <summary>The point at screen pixels x and y and depth z.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ScreenToWorld(new Vector2(point.X, point.Y), point.Z);

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, ScreenToWorld(point, Far) - origin);
    }

    internal bool Sees(SceneObject target) => Subject is null ? Mask.Contains(target.Layer) : target.IsInside(Subject);

    protected override void OnEnabled() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Cameras.Remove(this);
}
