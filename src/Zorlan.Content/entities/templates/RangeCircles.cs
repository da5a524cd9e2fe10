namespace Zorlan.Content;

/// <summary>The flat shapes that show how far a cannon shoots. The army gives them their materials.</summary>
internal static class RangeCircles
{
    private const int Segments = 64;
    private const float OutlineWidth = 0.1f;

    public static MeshRenderer Area(SceneObject parent, float radius) => Band(parent, "Area", 0, radius);

    public static MeshRenderer Outline(SceneObject parent, float radius) =>
        Band(parent, "Outline", radius - OutlineWidth, radius);

    private static MeshRenderer Band(SceneObject parent, string name, float inner, float outer)
    {
        var mesh = new MeshBuilder()
            .Lathe([new(outer, 0), new(inner, 0)], new Paint(Color.White) { Foot = Color.White }, sides: Segments).Build(name);
        return parent.Spot(name).Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
    }
}
