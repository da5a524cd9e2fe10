/*
 * Appends coloured, textured quads to a UiMesh. The turned and the axis-aligned overloads each
 * work out four corners and pass them to the span overload, which writes the vertices and two
 * triangles. Corners and UVs share one order, (0,0), (0,1), (1,1), (1,0), so entry i of one span
 * belongs to entry i of the other.
 */
namespace Zorlan.VFX.ParticleSystemUI;

public static class ParticleSystemUIExtensions
{
    private static readonly Vector2[] WholeTexture = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public static Vector3 ToVector3(this Vector2 point) => new(point, 0);

    /// <summary>A quad turned about its centre.</summary>
    public static void AddQuad(this UiMesh mesh, Vector2 centre, Vector2 size, float degrees, Color color)
    {
        // The left factor applies first: swapped, the quad would swing around the mesh's origin.
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector2.Transform((WholeTexture[i] - new Vector2(0.5f)) * size, place);
        AddQuad(mesh, corners, WholeTexture, color);
    }

    public static void AddQuad(this UiMesh mesh, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) => AddQuad(
        mesh, [min, new(min.X, max.Y), max, new(max.X, min.Y)], [uvMin, new(uvMin.X, uvMax.Y), uvMax, new(uvMax.X, uvMin.Y)],
            color);

    public static void AddQuad(this UiMesh mesh, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color color)
    {
        // Read before vertices are added: with 8 present, the triangles are 8, 9, 10 and 10, 11,
        // 8.
        var first = mesh.VertexCount;
        for (var i = 0; i < corners.Length; i++)
            mesh.AddVertex(corners[i], color, uvs[i]);
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
    }
}
