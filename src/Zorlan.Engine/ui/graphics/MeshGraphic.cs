namespace Zorlan.Engine;

/// <summary>A graphic that builds its own triangles. They are built only when they are about to be drawn.</summary>
public abstract class MeshGraphic : Graphic
{
    [NotCopied] private UiMesh? _mesh;
    [NotCopied] private bool _isMeshCurrent;
    [NotCopied] private (Rect, Color) _builtFor;

    /// <summary>What the triangles show, or null for plain colours.</summary>
    public virtual Texture? Texture => null;

    /// <summary>Adds the colours to what is behind, as light does.</summary>
    public bool Additive { get; set; }

    public UiMesh Mesh
    {
        get
        {
            _mesh ??= new UiMesh();
            if (_isMeshCurrent && _builtFor == (UiRect.Rect, Color))
                return _mesh;
            _isMeshCurrent = true;
            _builtFor = (UiRect.Rect, Color);
            _mesh.Clear();
            BuildMesh(_mesh);
            return _mesh;
        }
    }

    /// <summary>Has the mesh built again. A change of size or colour does so by itself.</summary>
    public void InvalidateMesh() => _isMeshCurrent = false;

    /// <summary>
    /// Fills an empty mesh. The vertices carry the whole colour: <see cref="Graphic.Color"/> is not applied again.
    /// </summary>
    protected abstract void BuildMesh(UiMesh mesh);

    protected override void OnEnabled() => InvalidateMesh();
}
