namespace Zorlan.UI;

/// <summary>A shade over its whole rect that leaves one rectangular hole open, with a rounded frame at the hole.</summary>
public sealed class BoxHoleUI : MeshGraphic
{
    // Four quads between the hole (corners 0 to 3) and the outer rect (4 to 7).
    private static readonly int[] Triangles = [0, 7, 4, 0, 7, 3, 6, 3, 7, 6, 3, 2, 5, 2, 6, 5, 2, 1, 5, 0, 1, 5, 0, 4];

    internal UiRect? _targetBox;
    internal float _blur;
    internal float _radius;

    /// <summary>Creates the hole and its frame when they are missing.</summary>
    public void UpdateFrame() => _targetBox ??= CreateTarget();

    /// <summary>Opens the hole between two points of the graphic's space.</summary>
    public void SetTargetPosition(Vector2 min, Vector2 max)
    {
        _targetBox ??= CreateTarget();
        _targetBox.AnchoredPosition = min + (max - min) / 2;
        _targetBox.SizeDelta = max - min;
        InvalidateMesh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateFrame();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var centre = _targetBox?.AnchoredPosition ?? Vector2.Zero;
        var half = (_targetBox?.SizeDelta ?? Vector2.Zero) / 2;
        AddCorners(mesh, centre - half, centre + half);
        AddCorners(mesh, UiRect.Rect.Min, UiRect.Rect.Max);
        for (var i = 0; i < Triangles.Length; i += 3)
            mesh.AddTriangle(Triangles[i], Triangles[i + 1], Triangles[i + 2]);
    }

    private void AddCorners(UiMesh mesh, Vector2 min, Vector2 max)
    {
        mesh.AddVertex(min, Color, Vector2.Zero);
        mesh.AddVertex(new Vector2(min.X, max.Y), Color, Vector2.Zero);
        mesh.AddVertex(max, Color, Vector2.Zero);
        mesh.AddVertex(new Vector2(max.X, min.Y), Color, Vector2.Zero);
    }

    private UiRect CreateTarget()
    {
        var target = new SceneObject("target");
        var hole = target.Add(new Mask { ShowGraphic = false }).UiRect;
        hole.AnchorMin = hole.AnchorMax = Vector2.Zero;
        hole.AnchoredPosition = UiRect.Rect.Center;

        // The frame straddles the hole's edge, and the mask keeps its inner half.
        var frame = new SceneObject("frame");
        frame.Add(new RoundedOutline { Color = Color, Blur = _blur, Radius = _radius, Thickness = _radius / 2 })
            .UiRect.Stretch(new Insets(-_radius / 2));
        frame.SetParent(target, false);
        target.SetParent(SceneObject, false);
        return hole;
    }
}
