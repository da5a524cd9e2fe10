namespace Zorlan.Engine;

/// <summary>One slot of a mesh to draw at one place.</summary>
public struct MeshDraw
{
    public Mesh Mesh;
    public int Slot;
    public Material Material;
    public MeshInstance Instance;

    /// <summary>The distance of the mesh's centre along the line of sight.</summary>
    public float Depth;

    /// <summary>False for a mesh just outside the picture that is listed only for its shadow.</summary>
    public bool IsVisible;

    public bool CastsShadow;

    /// <summary>The placement turns the mesh inside out, so its faces wind the other way.</summary>
    public bool IsMirrored;

    /// <summary>Only part of the mesh is built, so it needs the costlier cutting shader.</summary>
    public bool IsCut;
}
