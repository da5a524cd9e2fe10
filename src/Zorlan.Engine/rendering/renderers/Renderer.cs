namespace Zorlan.Engine;

/// <summary>A component that shows something in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    [NotCopied]
    private int _index;

    /// <summary>One material for each slot of the mesh. Slots beyond the last material use that one.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Values that win over the materials'. The block is not copied, so later changes to it show at once.</summary>
    public PropertyBlock? Properties { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The upright box round what is drawn, in world space.</summary>
    public virtual Bounds Bounds => new(SceneObject.Position, Vector3.Zero);

    /// <summary>The renderer's place in its world's list, which makes leaving that list cheap.</summary>
    internal int Index
    {
        get => _index;
        set => _index = value;
    }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled() => RenderSystem.Current.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Remove(this);
}
