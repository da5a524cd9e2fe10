using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>
/// All that one picture shows, as plain data for a host to sort and draw. One list is reused for every picture.
/// </summary>
/// <param name="letter">Makes a texture of a white text with an outline of the given colour.</param>
public sealed partial class DrawList(Func<string, Color, Texture> letter)
{
    /// <summary>How far a shadow may fall from its caster, in heights of the caster's top.</summary>
    private const float ShadowReach = 1.2f;

    private readonly List<MeshDraw> _meshes = [];
    private readonly Plane[] _frustum = new Plane[CameraView.PlaneCount];

    public CameraView View { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Day;

    public Color Background { get; private set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public void Begin(in CameraView view, Lighting lighting, Color background)
    {
        (View, Lighting, Background) = (view, lighting, background);
        view.GetPlanes(_frustum);
        _meshes.Clear();
        _runs.Clear();
        _flatVertices.Clear();
    }

    /// <summary>Adds a tinted mesh without a shadow, as a particle needs it.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 placement, Material? material, Color tint)
    {
        var count = _meshes.Count;
        AddMesh(mesh, 0, placement, material ?? Material.Default, null, false);
        if (_meshes.Count > count)
            CollectionsMarshal.AsSpan(_meshes)[count].Instance.Tint *= tint.ToVector();
    }

    public void AddMesh(Mesh mesh, int slot, in Matrix4x4 placement, Material material, PropertyBlock? properties,
        bool castsShadow)
    {
        if (mesh.GetTriangles(slot).IsEmpty)
            return;

        var bounds = mesh.Bounds.Transformed(placement);
        var outside = DistanceOutside(bounds.Center, bounds.Extents);
        castsShadow &= material is { Blending: Blending.Opaque, Shading: Shading.Lit };
        if (outside > (castsShadow ? MathF.Max(0, bounds.Max.Y) * ShadowReach : 0))
            return;

        var rows = Matrix4x4.Transpose(placement);
        var tint = material.Properties.GetVector(ShaderNames.BaseColor, Vector4.One);
        var instance = new MeshInstance { X = rows.X, Y = rows.Y, Z = rows.Z, Tint = tint, BuiltHeight = float.MaxValue };
        if (properties is not null)
        {
            instance.Tint = properties.GetVector(ShaderNames.BaseColor, tint);
            instance.Damage = properties.GetFloat(ShaderNames.DamageLerp);
            instance.Death = properties.GetFloat(ShaderNames.DieLerp);
            instance.BuiltHeight = placement.M42 + properties.GetFloat(ShaderNames.BuildHigh, float.MaxValue);
        }

        _meshes.Add(new MeshDraw
        {
            Mesh = mesh,
            Slot = slot,
            Material = material,
            Instance = instance,
            Depth = View.DepthOf(bounds.Center),
            IsVisible = outside <= 0,
            CastsShadow = castsShadow,
            IsMirrored = Vector3.Dot(Vector3.Cross(rows.X.AsVector3(), rows.Y.AsVector3()), rows.Z.AsVector3()) < 0,
            IsCut = instance.BuiltHeight < bounds.Max.Y,
        });
    }

    internal void Add(Renderer renderer)
    {
        _firstOpenRun = _runs.Count;
        renderer.Draw(this);
    }

    internal Texture Letter(string text, Color outline) => letter(text, outline);

    /// <summary>How far a box lies outside the picture at least; 0 or less when it may be seen.</summary>
    private float DistanceOutside(Vector3 centre, Vector3 extents)
    {
        var distance = float.MinValue;
        foreach (var plane in _frustum)
            distance = MathF.Max(distance, -Plane.DotCoordinate(plane, centre) - Vector3.Dot(Vector3.Abs(plane.Normal), extents));
        return distance;
    }
}
