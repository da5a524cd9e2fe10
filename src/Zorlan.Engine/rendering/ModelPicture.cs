namespace Zorlan.Engine;

/// <summary>
/// A picture of a model, drawn once, when it is first shown. The model is an inert tree that faces +z; it is drawn in the
/// pose it was built in, without its inactive branches.
/// </summary>
public sealed class ModelPicture(int width, int height, Func<SceneObject> model) : Texture(width, height)
{
    private const float FieldOfView = 22;

    /// <summary>The sun stands behind the viewer's left shoulder, so that the face is lit.</summary>
    private static readonly Vector3 SunFromViewer = new(0.5f, -0.62f, 0.6f);

    /// <summary>Degrees by which the model is turned from facing the viewer; positive turns it to the viewer's left.</summary>
    public float Yaw { get; init; } = 25;

    /// <summary>Degrees by which the viewer looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>At 1 the model just touches the picture's edges; more crops it.</summary>
    public float Zoom { get; init; } = 0.92f;

    /// <summary>Moves the picture's centre over the model, in halves of the model's extent: (0, 1) is its top.</summary>
    public Vector2 Focus { get; init; }

    public Color Background { get; init; }

    public Lighting? Lighting { get; init; }

    /// <summary>Builds the model and fills the list with it.</summary>
    public void Collect(DrawList list)
    {
        var renderers = new List<Renderer>();
        Gather(model(), renderers);

        var heading = float.DegreesToRadians(180 - Yaw);
        var rotation = Quaternion.CreateFromYawPitchRoll(heading, float.DegreesToRadians(Pitch), 0);
        var sun = Vector3.Transform(SunFromViewer, Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading));
        list.Begin(Frame(renderers, rotation), Lighting ?? new Lighting { SunDirection = sun }, Background);
        foreach (var renderer in renderers)
            list.Add(renderer);
    }

    private static void Gather(SceneObject branch, List<Renderer> renderers)
    {
        renderers.AddRange(branch.Components.OfType<Renderer>().Where(renderer => renderer.Enabled));
        foreach (var child in branch.Children.Where(child => child.ActiveSelf))
            Gather(child, renderers);
    }

    private CameraView Frame(List<Renderer> renderers, Quaternion rotation)
    {
        var toViewer = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var points = new List<Vector3>();
        foreach (var renderer in renderers.OfType<MeshRenderer>())
        {
            var placement = renderer.SceneObject.WorldMatrix * toViewer;
            foreach (var vertex in renderer.Mesh is { } mesh ? mesh.Vertices : [])
                points.Add(Vector3.Transform(vertex.Position, placement));
        }

        if (points.Count == 0)
            points.AddRange(-Vector3.One, Vector3.One);

        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var centre = (min + max) / 2;
        var aspect = (float)Width / Height;
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var distance = points.Select(point => point - centre)
            .Max(point => MathF.Max(MathF.Abs(point.X) / aspect, MathF.Abs(point.Y)) / slope - point.Z) / Zoom;
        var eye = centre + new Vector3(Focus, 0) * (max - min) / 2 - Vector3.UnitZ * distance;
        var far = distance + (max - min).Length();
        return new CameraView(Vector3.Transform(eye, rotation), rotation, FieldOfView, aspect, distance / 10, far);
    }
}
