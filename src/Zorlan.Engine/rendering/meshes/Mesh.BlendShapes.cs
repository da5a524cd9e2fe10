namespace Zorlan.Engine;

public sealed partial class Mesh
{
    /// <summary>The weight at which a blend shape is fully applied.</summary>
    public const float FullWeight = 100;

    private const int MaxBlendShapes = sizeof(ulong);
    private const float WeightStep = 4;

    private readonly List<(string Name, Vector3[] Offsets)> _blendShapes = [];
    private readonly Dictionary<ulong, Mesh> _blends = [];

    public int BlendShapeCount => _blendShapes.Count;

    /// <summary>Adds a shape that is this mesh with every point moved by a function.</summary>
    public Mesh AddBlendShape(string shapeName, Func<Vector3, Vector3> move)
    {
        if (_blendShapes.Count == MaxBlendShapes)
            throw new InvalidOperationException($"The mesh {Name} already has {MaxBlendShapes} blend shapes.");

        _blendShapes.Add((shapeName, [.. _vertices.Select(vertex => move(vertex.Position) - vertex.Position)]));
        return this;
    }

    /// <summary>The index of a blend shape, or -1.</summary>
    public int GetBlendShapeIndex(string shapeName) => _blendShapes.FindIndex(shape => shape.Name == shapeName);

    /// <summary>
    /// The mesh with its shapes applied. Weights are rounded to steps and the results kept, so that a hundred archers
    /// drawing their bows share a few meshes instead of each rewriting one every frame.
    /// </summary>
    internal Mesh Blend(ReadOnlySpan<float> weights)
    {
        ulong key = 0;
        for (var i = 0; i < Math.Min(weights.Length, _blendShapes.Count); i++)
            key |= (ulong)(byte)sbyte.CreateSaturating(MathF.Round(weights[i] / WeightStep)) << 8 * i;

        if (key == 0)
            return this;
        if (!_blends.TryGetValue(key, out var blend))
            _blends[key] = blend = BuildBlend(key);
        return blend;
    }

    private Mesh BuildBlend(ulong key)
    {
        var vertices = _vertices.ToArray();
        for (var shape = 0; shape < _blendShapes.Count; shape++)
        {
            var share = (sbyte)(key >> 8 * shape) * WeightStep / FullWeight;
            for (var i = 0; i < vertices.Length; i++)
                vertices[i].Position += _blendShapes[shape].Offsets[i] * share;
        }

        var blend = new Mesh(Name);
        blend.SetVertices(vertices);
        for (var slot = 0; slot < _slots.Count; slot++)
            blend.SetTriangles(_slots[slot], slot);
        return blend;
    }
}
