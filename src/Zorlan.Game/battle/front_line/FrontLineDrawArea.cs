/*
 * Builds the visible territory of one army from grid cells, as a filled mesh and a border mesh.
 * The caller empties the lists with Clear, passes in each cell through AddCell, and finally calls
 * Render, which uploads the lists and draws them. AddCell sorts a cell by which corners the army
 * holds, and AddContour adds the matching pieces, with Crossing placing the border by the weights
 * at the ends of each edge. Either surface may be missing, in which case its pieces are skipped.
 */
namespace Zorlan.Battle;

/// <summary>Turns one army's grid points into a filled area and a border band by marching squares, and draws both.</summary>
public sealed class FrontLineDrawArea
{
    public const float AreaYOffset = -0.02f;
    /// <summary>
    /// Lies 0.0005 above the area, so that the band is not hidden by the fill or flickering against
    /// it.
    /// </summary>
    public const float BorderYOffset = -0.0195f;

    /// <summary>The width of the band, as a share of a cell's edge.</summary>
    public const float LineWidth = 0.15f;

    private const int Layer = 6;

    /// <summary>
    /// Null when the constructor got no material, which is why each use is conditional.
    /// </summary>
    private readonly Surface? _area;
    private readonly Surface? _border;
    private readonly PropertyBlock _block = new();

    public FrontLineDrawArea(ArmyType type, Material? areaMaterial, Material? borderMaterial)
    {
        Type = type;
        _area = areaMaterial == null ? null : new Surface(new Mesh($"[DrawArea] Area: {type}"), areaMaterial);
        _border = borderMaterial == null ? null : new Surface(new Mesh($"[DrawArea] Border: {type}"), borderMaterial);
    }

    public ArmyType Type { get; }
    /// <summary>
    /// A live view of the list that Clear empties, not a snapshot.
    /// </summary>
    public IReadOnlyList<Vector3> AreaVertices => _area?.Vertices ?? [];
    public IReadOnlyList<Vector3> BorderVertices => _border?.Vertices ?? [];

    public void Clear()
    {
        _area?.Clear();
        _border?.Clear();
    }

    public void AddCell(
        FrontLineGridPoint topLeft, FrontLineGridPoint topRight, FrontLineGridPoint bottomRight, FrontLineGridPoint bottomLeft)
    {
        // Each owned corner sets one bit: bottom left 1, bottom right 2, top left 4, top right 8.
        // Holding both bottom corners gives 3, and the case labels in AddContour are these sums.
        var corners = (bottomLeft.Type == Type ? 1 : 0) | (bottomRight.Type == Type ? 2 : 0)
            | (topLeft.Type == Type ? 4 : 0) | (topRight.Type == Type ? 8 : 0);
        // A fully owned cell is a plain quad without a border, and a cell with no owned corner
        // adds nothing.
        if (corners == 15)
            _area?.Add(bottomLeft.Position, topLeft.Position, topRight.Position, bottomRight.Position);
        else if (corners != 0)
            AddContour(corners, new AreaMath(topLeft, topRight, bottomRight, bottomLeft));
    }

    public void Render(Vector3 position)
    {
        if (_area != null)
        {
            _area.Upload();
            // Upload replaces the vertices, so the normals are worked out again after it; the
            // border is drawn without this step.
            _area.Mesh.RecalculateNormals();
            Rendering.DrawMesh(_area.Mesh, position + Vector3.Up * AreaYOffset, _area.Material, Layer, _block);
        }

        if (_border != null)
        {
            _border.Upload();
            Rendering.DrawMesh(_border.Mesh, position + Vector3.Up * BorderYOffset, _border.Material, Layer, _block);
        }
    }

    /// <summary>Every piece winds clockwise seen from above, and the band lies on the owned side of the contour.</summary>
    private void AddContour(int corners, in AreaMath c)
    {
        // The edges run left to right and top to bottom, so Offset moves right or down and
        // BackOffset left or up. Each case picks the one that points towards the owned corners:
        // with only the bottom left held, that is down on the left edge and left on the bottom
        // edge.
        switch (corners)
        {
            case 1:
                _area?.Add(c.BottomLeft, c.Left.Point, c.Bottom.Point);
                _border?.Add(c.Left.Offset, c.Left.Point, c.Bottom.Point, c.Bottom.BackOffset);
                break;
            case 2:
                _area?.Add(c.BottomRight, c.Bottom.Point, c.Right.Point);
                _border?.Add(c.Bottom.Offset, c.Bottom.Point, c.Right.Point, c.Right.Offset);
                break;
            case 3:
                _area?.Add(c.BottomLeft, c.Left.Point, c.Right.Point, c.BottomRight);
                _border?.Add(c.Left.Offset, c.Left.Point, c.Right.Point, c.Right.Offset);
                break;
            case 4:
                _area?.Add(c.TopLeft, c.Top.Point, c.Left.Point);
                _border?.Add(c.Top.BackOffset, c.Top.Point, c.Left.Point, c.Left.BackOffset);
                break;
            case 5:
                _area?.Add(c.BottomLeft, c.TopLeft, c.Top.Point, c.Bottom.Point);
                _border?.Add(c.Top.BackOffset, c.Top.Point, c.Bottom.Point, c.Bottom.BackOffset);
                break;
            case 6:
                // Two opposite corners are drawn as separate triangles, so ground that touches
                // only diagonally is not joined across the cell.
                AddContour(2, c);
                AddContour(4, c);
                break;
            case 7:
                // Three owned corners leave a pentagon, the square with one corner cut off; it is
                // still convex, as the fan in Add requires.
                _area?.Add(c.BottomLeft, c.TopLeft, c.Top.Point, c.Right.Point, c.BottomRight);
                _border?.Add(c.Top.BackOffset, c.Top.Point, c.Right.Point, c.Right.Offset);
                break;
            case 8:
                _area?.Add(c.TopRight, c.Right.Point, c.Top.Point);
                _border?.Add(c.Right.BackOffset, c.Right.Point, c.Top.Point, c.Top.Offset);
                break;
            case 9:
                // The other diagonal, split in the same way.
                AddContour(1, c);
                AddContour(8, c);
                break;
            case 10:
                _area?.Add(c.Bottom.Point, c.Top.Point, c.TopRight, c.BottomRight);
                _border?.Add(c.Bottom.Offset, c.Bottom.Point, c.Top.Point, c.Top.Offset);
                break;
            case 11:
                _area?.Add(c.BottomRight, c.BottomLeft, c.Left.Point, c.Top.Point, c.TopRight);
                _border?.Add(c.Left.Offset, c.Left.Point, c.Top.Point, c.Top.Offset);
                break;
            case 12:
                _area?.Add(c.Left.Point, c.TopLeft, c.TopRight, c.Right.Point);
                _border?.Add(c.Right.BackOffset, c.Right.Point, c.Left.Point, c.Left.BackOffset);
                break;
            case 13:
                _area?.Add(c.TopLeft, c.TopRight, c.Right.Point, c.Bottom.Point, c.BottomLeft);
                _border?.Add(c.Right.BackOffset, c.Right.Point, c.Bottom.Point, c.Bottom.BackOffset);
                break;
            case 14:
                _area?.Add(c.TopRight, c.BottomRight, c.Bottom.Point, c.Left.Point, c.TopLeft);
                _border?.Add(c.Bottom.Offset, c.Bottom.Point, c.Left.Point, c.Left.BackOffset);
                break;
        }
    }

    /// <summary>The corners of one cell, and where the contour crosses each of its edges.</summary>
    private readonly struct AreaMath(
        FrontLineGridPoint topLeft, FrontLineGridPoint topRight, FrontLineGridPoint bottomRight, FrontLineGridPoint bottomLeft)
    {
        public Vector3 TopLeft => topLeft.Position;
        public Vector3 TopRight => topRight.Position;
        public Vector3 BottomRight => bottomRight.Position;
        public Vector3 BottomLeft => bottomLeft.Position;
        /// <summary>
        /// The direction of each edge decides what Offset and BackOffset mean, so swapping the two
        /// points here would put the band on the wrong side.
        /// </summary>
        public Crossing Top => new(topLeft, topRight);
        public Crossing Right => new(topRight, bottomRight);
        public Crossing Bottom => new(bottomLeft, bottomRight);
        public Crossing Left => new(topLeft, bottomLeft);
    }

    /// <summary>Two firm owners meet in the middle of an edge; a weaker one gives up ground in proportion.</summary>
    private readonly struct Crossing
    {
        private readonly Vector3 _edge;

        public Crossing(FrontLineGridPoint from, FrontLineGridPoint to)
        {
            // An inactive point counts as weightless, so a neighbour with full weight reaches all
            // the way to it.
            var a = from.Active ? from.Weight : 0;
            var b = to.Active ? to.Weight : 0;
            // The share of the edge that belongs to the first point. Weights 1 and 1 give 0.5, and
            // 1 and 0.5 give 0.75. If only one side has weight, it reaches as far as that weight:
            // 0.6 against 0 gives 0.6, and 0 against 0.6 gives 0.4.
            var t = a >= float.Epsilon && b >= float.Epsilon ? (1 - b + a) / 2 : a >= b ? a : 1 - b;
            _edge = to.Position - from.Position;
            Point = from.Position + _edge * t;
        }

        public Vector3 Point { get; }
        public Vector3 Offset => Point + _edge * LineWidth;
        public Vector3 BackOffset => Point - _edge * LineWidth;
    }

    /// <summary>A mesh that is rebuilt every frame from lists that keep their room.</summary>
    private sealed class Surface(Mesh mesh, Material material)
    {
        private readonly List<int> _triangles = [];

        public Mesh Mesh => mesh;
        public Material Material => material;
        public List<Vector3> Vertices { get; } = [];

        /// <summary>
        /// Empties the lists but not the mesh, which keeps its last shape until Upload.
        /// </summary>
        public void Clear()
        {
            Vertices.Clear();
            _triangles.Clear();
        }

        /// <summary>Adds a convex piece as a fan from its first corner.</summary>
        public void Add(params ReadOnlySpan<Vector3> corners)
        {
            // Indices count from the start of the whole list, so each piece has to begin at the
            // current vertex count.
            var first = Vertices.Count;
            foreach (var corner in corners)
                Vertices.Add(corner);
            // Every corner from the third on closes one triangle with the first corner and the one
            // before it, so five corners give three triangles in the winding of the input.
            for (var i = first + 2; i < Vertices.Count; i++)
            {
                _triangles.Add(first);
                _triangles.Add(i - 1);
                _triangles.Add(i);
            }
        }

        public void Upload()
        {
            // The old triangles go first, so that they are not left pointing past the end of a
            // shorter vertex list.
            mesh.Clear();
            mesh.SetVertices(Vertices);
            mesh.SetTriangles(_triangles);
        }
    }
}
