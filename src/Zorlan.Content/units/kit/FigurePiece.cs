namespace Zorlan.Content;

/// <summary>All that one bone gains at one tier, as a single mesh.</summary>
/// <remarks>
/// A mesh is shared by every model that wears it, and kept only as long as one does: the kinds that no army, pool or screen
/// holds any more let go of their meshes, and are sculpted anew if they come back.
/// </remarks>
internal sealed class FigurePiece(FigureBone bone, int tier)
{
    private readonly SharedWhileUsed<FigureDetail, Mesh> _meshes = new();

    public FigureBone Bone => bone;
    public int Tier => tier;
    public Action<Sculptor>? Shapes { get; set; }
    public Func<Vector3, Vector3>? Flex { get; set; }

    public Mesh MeshAt(FigureDetail detail) => _meshes.Get(detail, Sculpt);

    private Mesh Sculpt(FigureDetail detail)
    {
        var mesh = Sculpt(detail, isSilhouette: false);

        // A hundred figures in a battle draw their shadows each frame. A close-up, seen alone, casts its own shape.
        if (detail != FigureDetail.CloseUp && Sculpt(detail, isSilhouette: true) is var silhouette
            && silhouette.TriangleCount < mesh.TriangleCount)
            mesh.Silhouette = silhouette;
        return Flex is { } move ? mesh.AddBlendShape(Rigging.Flex, point => move(point + bone.Pivot) - bone.Pivot) : mesh;
    }

    private Mesh Sculpt(FigureDetail detail, bool isSilhouette) => new MeshBuilder()
        .Group(builder => Shapes?.Invoke(new Sculptor(builder, detail, isSilhouette)), -bone.Pivot).Build(bone.Name);
}
