using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>A corner of an unlit, textured triangle.</summary>
/// <param name="Position">Where it is in the world.</param>
/// <param name="Uv">Where it is in the texture, from the top left.</param>
/// <param name="Color">Premultiplied bytes. An alpha of 0 adds light, so glows and smoke can share one draw call.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);
