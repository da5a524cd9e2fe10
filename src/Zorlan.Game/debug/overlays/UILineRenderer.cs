/// <summary>A line through points that are given in the cells of a grid laid over the rect.</summary>
public sealed class UILineRenderer : MeshGraphic
{
    internal Int2 _gridSize = new(1, 1);
    internal float _thickness = 3;

    private List<Vector2> _points = [];
    private float _width;
    private float _height;
    private float _unitWidth;
    private float _unitHeight;

    public void SetPoints(List<Vector2> points)
    {
        _points = points;
        InvalidateMesh();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        (_width, _height) = (UiRect.Size.X, UiRect.Size.Y);
        (_unitWidth, _unitHeight) = (_width / _gridSize.X, _height / _gridSize.Y);
        var cell = new Vector2(_unitWidth, _unitHeight);
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1] * cell, _points[i] * cell);
            var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * (_thickness / 2);
            foreach (var corner in (ReadOnlySpan<Vector2>)[from - side, from + side, to - side, to + side])
                mesh.AddVertex(corner, Color);
        }

        // Every two pairs of corners make a quad, so the joints between the segments are filled too.
        for (var k = 0; k + 3 < mesh.VertexCount; k += 2)
        {
            mesh.AddTriangle(k, k + 1, k + 3);
            mesh.AddTriangle(k + 3, k + 2, k);
        }
    }
}
