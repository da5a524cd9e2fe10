/*
 * Packs layers into an int, bit i for layer i, so layers 0 and 3 make 9. Names are looked up in
 * the current world when Of runs.
 */
namespace Zorlan.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
            bits |= 1 << Layers.IndexOf(name);
        return bits;
    }

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int bits) => new(bits);

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
