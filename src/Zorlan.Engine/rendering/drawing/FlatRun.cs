namespace Zorlan.Engine;

/// <summary>Flat triangles of one renderer that share a texture (none is the soft dot) and are sorted as one.</summary>
public record struct FlatRun(Texture? Texture, int Order, float Depth, int First, int Count);
