namespace Zorlan.Content;

/// <summary>All that one bone gains at one tier, as a single mesh.</summary>
internal sealed class FigurePiece(FigureBone bone, int tier)
{
    private readonly Dictionary<FigureDetail, Mesh> _meshes = [];

    public FigureBone Bone => bone;
    public int Tier => tier;
    public Action<Sculptor>? Shapes { get; set; }
    public Func<Vector3, Vector3>? Flex { get; set; }

    public Mesh MeshAt(FigureDetail detail)
    {
        lock (_meshes)
            return _meshes.TryGetValue(detail, out var mesh) ? mesh : _meshes[detail] = Sculpt(detail);
    }

    private Mesh Sculpt(FigureDetail detail)
    {
        var mesh = new MeshBuilder()
            .Group(builder => Shapes?.Invoke(new Sculptor(builder, detail)), -bone.Pivot).Build(bone.Name);
        return Flex is { } move ? mesh.AddBlendShape(Rigging.Flex, point => move(point + bone.Pivot) - bone.Pivot) : mesh;
    }
}
