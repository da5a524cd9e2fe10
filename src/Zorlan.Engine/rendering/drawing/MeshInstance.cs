using System.Runtime.InteropServices;

namespace Zorlan.Engine;

/// <summary>What differs between copies of a mesh that are drawn in one call, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshInstance
{
    /// <summary>Its dot product with a local point (w = 1) is the point's world x; likewise the next two.</summary>
    public Vector4 X;
    public Vector4 Y;
    public Vector4 Z;
    public Vector4 Tint;
    public float Damage;
    public float Death;

    /// <summary>The world height up to which the mesh is solid.</summary>
    public float BuiltHeight;
}
