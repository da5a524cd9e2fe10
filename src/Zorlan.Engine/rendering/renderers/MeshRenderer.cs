namespace Zorlan.Engine;

/// <summary>Draws a mesh at its object. A figure is a tree of these, one rigid part on each bone.</summary>
public sealed class MeshRenderer : Renderer
{
    private float[] _weights = [];

    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(SceneObject.WorldMatrix) ?? base.Bounds;

    public float GetBlendShapeWeight(int index) => index >= 0 && index < _weights.Length ? _weights[index] : 0;

    /// <summary>Sets a weight, 0 to 100. The index -1 of an absent shape is ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0)
            return;
        if (index >= _weights.Length)
            Array.Resize(ref _weights, index + 1);
        _weights[index] = weight;
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var mesh = Mesh.Blend(_weights);
        var placement = SceneObject.DrawnMatrix;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
            list.AddMesh(mesh, slot, placement, Materials[Math.Min(slot, Materials.Length - 1)], Properties, CastsShadow);
    }
}
