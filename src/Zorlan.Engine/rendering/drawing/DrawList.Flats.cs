/*
 * Gathers the unlit triangles of a picture into one vertex list, divided into runs for a host to
 * sort and draw. Billboards and streaks become quads, a quad is a slice with a share of 1, and
 * slices and ribbons both end in AddTriangles. Begin must come first, since it sets the view and
 * frustum used here and empties both lists.
 */
using System.Runtime.InteropServices;

namespace Zorlan.Engine;

public sealed partial class DrawList
{
    /// <summary>The row of the soft dot that runs from clear through solid to clear, which gives a ribbon soft edges.</summary>
    private const float RibbonRow = 0.5f;

    private readonly List<FlatRun> _runs = [];
    private readonly List<FlatVertex> _flatVertices = [];
    /// <summary>
    /// Runs before this index are closed. Add moves it to the end before each renderer draws, so
    /// renderers never share a run, even with equal textures.
    /// </summary>
    private int _firstOpenRun;

    public ReadOnlySpan<FlatRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Three for each triangle of the runs.</summary>
    public ReadOnlySpan<FlatVertex> FlatVertices => CollectionsMarshal.AsSpan(_flatVertices);

    /// <summary>Adds a picture that faces the camera. No sprite is a soft dot.</summary>
    public void AddBillboard(Vector3 position, Vector2 size, float degrees, Color color, Sprite? sprite, bool additive)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (right, up) = (View.Right * cos + View.Up * sin, View.Up * cos - View.Right * sin);
        AddQuad(position, right * size.X / 2, up * size.Y / 2, color, sprite, additive);
    }

    /// <summary>Adds a picture stretched between two points, with its top at the head.</summary>
    public void AddStreak(Vector3 head, Vector3 tail, float width, Color color, Sprite? sprite, bool additive) =>
        AddQuad((head + tail) / 2, View.Across(head, head - tail) * width / 2, (head - tail) / 2, color, sprite, additive);

    public void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Color color, Sprite? sprite, bool additive) =>
        AddSlice(new Quad(centre, halfRight, halfUp), 1, color, sprite?.Texture, additive, 0);

    /// <summary>Adds the share of a rectangle that a clock's hand sweeps from the top.</summary>
    public void AddSlice(in Quad quad, float share, Color color, Texture? texture, bool additive, int order)
    {
        if (color.A <= 0 || share <= 0
            || DistanceOutside(quad.Centre, Vector3.Abs(quad.HalfRight) + Vector3.Abs(quad.HalfUp)) > 0)
            return;

        var tint = Premultiply(color, additive);
        if (share >= 1)
        {
            var (topLeft, bottomRight) = (Corner(quad, new(-1, 1), tint), Corner(quad, new(1, -1), tint));
            AddTriangles(texture, order, quad.Centre,
                topLeft, Corner(quad, Vector2.One, tint), bottomRight, topLeft, bottomRight, Corner(quad, -Vector2.One, tint));
            return;
        }

        // Square corners lie at odd eighths of a turn, so steps of an eighth keep each triangle's
        // outer edge on one side. A share of 0.3 gives three triangles, ending at 0.125, 0.25 and
        // 0.3.
        const float Octant = 1f / 8;
        for (var from = 0f; from < share; from += Octant)
        {
            var (start, end) = (Rim(from), Rim(MathF.Min(from + Octant, share)));
            AddTriangles(texture, order, quad.Centre, Corner(quad, default, tint), Corner(quad, start, tint),
                Corner(quad, end, tint));
        }

        static Vector2 Rim(float turns)
        {
            // Dividing by the larger part pushes the circle's point out to the square: 0 turns
            // gives (0, 1), an eighth gives the corner (1, 1).
            var (sin, cos) = float.SinCosPi(2 * turns);
            return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }
    }

    public void AddRibbon(in RibbonPoint from, in RibbonPoint to, bool additive)
    {
        // Drawn in three strips, so that the middle is solid and only the outer ones fade.
        ReadOnlySpan<float> offsets = [-1, -0.7f, 0.7f, 1];
        ReadOnlySpan<float> columns = [0, 0.5f, 0.5f, 1];
        for (var i = 0; i + 1 < offsets.Length; i++)
        {
            var (a, b) = (Edge(from, offsets[i], columns[i]), Edge(from, offsets[i + 1], columns[i + 1]));
            var (c, d) = (Edge(to, offsets[i + 1], columns[i + 1]), Edge(to, offsets[i], columns[i]));
            AddTriangles(null, 0, from.Position, a, b, c, a, c, d);
        }

        FlatVertex Edge(in RibbonPoint point, float offset, float column) =>
            new(point.Position + point.HalfWidth * offset, new Vector2(column, RibbonRow), Premultiply(point.Color, additive));
    }

    /// <summary>
    /// Texture rows count downwards, so the vertical part is flipped: (-1, 1) gets Uv (0, 0).
    /// </summary>
    private static FlatVertex Corner(in Quad quad, Vector2 at, uint color) =>
        new(quad.Centre + quad.HalfRight * at.X + quad.HalfUp * at.Y, new Vector2(1 + at.X, 1 - at.Y) / 2, color);

    /// <summary>
    /// Red at alpha 0.5 becomes 0.5 red with alpha 0.5, or with alpha 0 when additive.
    /// </summary>
    private static uint Premultiply(Color color, bool additive) =>
        Vertex.Pack(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);

    private void AddTriangles(Texture? texture, int order, Vector3 position, params ReadOnlySpan<FlatVertex> vertices)
    {
        // A run keeps the depth of the position that opened it; later triangles join without
        // changing it.
        if (_runs.Count <= _firstOpenRun || _runs[^1].Texture != texture || _runs[^1].Order != order)
            _runs.Add(new FlatRun(texture, order, View.DepthOf(position), _flatVertices.Count, 0));

        // Runs are structs, so the count is raised through a span, in place, rather than on a
        // copy.
        CollectionsMarshal.AsSpan(_runs)[^1].Count += vertices.Length;
        _flatVertices.AddRange(vertices);
    }
}
