namespace Zorlan.Content;

/// <summary>Surfaces stretched between rows of points: land, water, roads and leaves.</summary>
internal static class Lofts
{
    /// <summary>A strip of flat facets that face upward, with the paint's foot along the first row.</summary>
    public static MeshBuilder Band(this MeshBuilder builder, ReadOnlySpan<Vector3> from, ReadOnlySpan<Vector3> to, Paint paint)
    {
        var (foot, head) = (paint.AtHeight(0), paint.AtHeight(1));
        var vertices = new List<Vertex>(4 * from.Length);
        var triangles = new List<int>(6 * from.Length);
        for (var i = 0; i + 1 < from.Length; i++)
        {
            var facing = Vector3.Cross(to[i + 1] - from[i], to[i] - from[i + 1]).Normalized;
            if (facing == Vector3.Zero)
                continue;

            var (first, isFlipped) = (vertices.Count, facing.Y < 0);
            var normal = isFlipped ? -facing : facing;
            vertices.AddRange(
                new(from[i], normal, foot), new(from[i + 1], normal, foot), new(to[i + 1], normal, head),
                new(to[i], normal, head));
            if (from[i] != from[i + 1])
                triangles.AddRange(first, first + (isFlipped ? 2 : 1), first + (isFlipped ? 1 : 2));
            if (to[i] != to[i + 1])
                triangles.AddRange(first, first + (isFlipped ? 3 : 2), first + (isFlipped ? 2 : 3));
        }

        var strip = new Mesh();
        strip.SetVertices([.. vertices]);
        strip.SetTriangles(triangles);
        return builder.Add(strip);
    }

    /// <summary>Fills a closed row from its middle, where the paint's foot is.</summary>
    public static MeshBuilder Fan(this MeshBuilder builder, Vector3 middle, Vector3[] rim, Paint paint) =>
        builder.Band(Array.ConvertAll(rim, _ => middle), rim, paint);

    public static Vector3[] Raised(this Vector3[] row, float height) => Array.ConvertAll(row, point => point.WithY(height));

    /// <summary>A closed, gently uneven round. The same place gives the same shape at every size.</summary>
    public static Vector3[] Blob(Vector3 middle, float radius, float unevenness, int corners = 20)
    {
        var phase = 1.7f * middle.X + 2.3f * middle.Z;
        var rim = new Vector3[corners + 1];
        for (var i = 0; i <= corners; i++)
        {
            var angle = MathF.Tau * (i % corners) / corners;
            var swell = 1 + unevenness * (MathF.Sin(2 * angle + phase) + 0.7f * MathF.Sin(3 * angle - 2 * phase));
            rim[i] = middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius * swell;
        }

        return rim;
    }
}
