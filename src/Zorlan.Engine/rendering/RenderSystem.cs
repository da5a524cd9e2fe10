namespace Zorlan.Engine;

/// <summary>
/// What a world has to draw. It draws nothing itself: a host asks it to fill a <see cref="DrawList"/> for each camera.
/// </summary>
public sealed class RenderSystem : WorldSystem
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<LooseMesh> _looseMeshes = [];
    private int _looseFrame;

    public static RenderSystem Current => World.Current.Get<RenderSystem>();

    public PropertyBlock Globals { get; } = new();

    public float Scale { get; set; } = 1;

    public FrameTimings Timings { get; set; }

    /// <inheritdoc cref="Rendering.KeepsCoveredPicture"/>
    public bool KeepsCoveredPicture { get; set; }

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>Cameras that were asked for one picture. The host empties the list as it draws them.</summary>
    public List<Camera> Requests { get; } = [];

    /// <summary>
    /// Pictures that the interface will show though none of its elements holds them yet. A host that draws may prepare
    /// them ahead, and takes them out of the set as it does.
    /// </summary>
    public HashSet<Texture> Upcoming { get; } = [];

    internal List<SceneLighting> Lights { get; } = [];

    /// <summary>Fills the list with what a camera sees in a picture of the given width over height.</summary>
    public void Collect(Camera camera, float aspect, DrawList list)
    {
        var lighting = camera.Lighting ?? (Lights.Count > 0 ? Lights[^1].Lighting : Lighting.Day);
        list.Begin(camera.GetView(aspect), lighting, camera.Background);
        foreach (var renderer in _renderers)
        {
            if (camera.Sees(renderer.SceneObject))
                list.Add(renderer);
        }

        if (_looseFrame != Time.Frame || camera.Subject is not null)
            return;

        foreach (var loose in _looseMeshes)
        {
            if (camera.Mask.Contains(loose.Layer))
                list.AddMesh(loose.Mesh, 0, Matrix4x4.CreateTranslation(loose.Position), loose.Material, loose.Properties, false);
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.Index = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        _renderers[renderer.Index] = last;
        last.Index = renderer.Index;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    internal void AddForThisFrame(LooseMesh mesh)
    {
        if (_looseFrame != Time.Frame)
            _looseMeshes.Clear();
        _looseFrame = Time.Frame;
        _looseMeshes.Add(mesh);
    }

    internal readonly record struct LooseMesh(Mesh Mesh, Vector3 Position, Material Material, int Layer,
        PropertyBlock? Properties);
}
