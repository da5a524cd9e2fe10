namespace Zorlan.UI;

/// <summary>An image drawn as the wobbling grid of its <see cref="FlexImageHelperUI"/>.</summary>
public sealed class FlexImageUI : Image
{
    private Vector3[]? _currentPoints;
    private List<int>? _currentTriangles;
    private Vector2[]? _uv;

    public FlexImageHelperUI? Helper => Get<FlexImageHelperUI>();

    /// <summary>Takes the grid, its points in canvas units.</summary>
    public void SetData(Vector3[] points, List<int> triangles, Vector2[] uv)
    {
        (_currentPoints, _currentTriangles, _uv) = (points, triangles, uv);
        InvalidateMesh();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (_currentPoints is null || _currentTriangles is null || _uv is null)
            return;

        // The grid spans the part of the picture inside its border.
        var inner = Sprite?.InnerUv ?? new Rect(0, 0, 1, 1);
        var origin = FlexImageHelperUI.PositionOf(SceneObject);
        for (var i = 0; i < _currentPoints.Length; i++)
            mesh.AddVertex((_currentPoints[i] - origin).XY, Color, inner.Min + _uv[i] * inner.Size);
        for (var i = 0; i + 2 < _currentTriangles.Count; i += 3)
            mesh.AddTriangle(_currentTriangles[i], _currentTriangles[i + 1], _currentTriangles[i + 2]);
    }
}
