/*
 * Draws one particle into a mesh. Render scales the quad and picks the path: an icon with borders,
 * when slicing is on, goes to RenderSliced, and everything else becomes a single turned quad.
 * RenderSliced fits the borders to the particle's size and emits a 3 by 3 grid.
 */
namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>Turns a particle into a quad, or into the nine slices of its icon.</summary>
public class RendererModule
{
    /// <summary>The quad's edge at size 1.</summary>
    public float PPU = 100;
    public Sprite? Icon;

    /// <summary>Uses the element's size in place of <see cref="PPU"/>.</summary>
    public bool RectSize;
    public bool NineSlice;
    public bool FillCenter = true;
    /// <summary>
    /// Divides the icon's borders, so a higher value makes them thinner: at 2, a border of 10
    /// becomes 5.
    /// </summary>
    public float MultipliedPixelsPerUnit = 1;

    public void Render(UiMesh mesh, in ParticleUI particle, Vector2 position, Vector2 elementSize)
    {
        var size = (RectSize ? elementSize : new Vector2(PPU)) * particle.Size;
        if (NineSlice && Icon is { } icon && icon.Border != Vector4.Zero)
            RenderSliced(mesh, icon, particle, position, size, elementSize);
        else
            ParticleSystemUIExtensions.AddQuad(mesh, position, size, particle.Rotation, particle.Color);
    }

    /// <summary>
    /// Scales a pair of borders with the particle, then shrinks both in proportion if they would
    /// overlap. Borders of 60 and 60 with size 50 on an element of 100 scale by 0.5 to 60 in total,
    /// which exceeds 50, so the scale becomes 50/120 and each ends at 25. An element size of 0
    /// keeps scale 1 to avoid dividing by zero.
    /// </summary>
    private static (float Low, float High) FitBorders(float low, float high, float size, float elementSize)
    {
        var scale = elementSize == 0 ? 1 : size / elementSize;
        if ((low + high) * scale > size)
            scale = size / (low + high);
        return (low * scale, high * scale);
    }

    private void RenderSliced(
        UiMesh mesh, Sprite icon, in ParticleUI particle, Vector2 position, Vector2 size, Vector2 elementSize)
    {
        var border = icon.Border / MultipliedPixelsPerUnit;
        var (left, right) = FitBorders(border.X, border.Z, size.X, elementSize.X);
        var (bottom, top) = FitBorders(border.Y, border.W, size.Y, elementSize.Y);
        // Four points on the diagonal describe the whole grid: column i spans the X of points i
        // and i + 1, row j the Y of points j and j + 1. The UVs follow the same scheme.
        Span<Vector2> points = [Vector2.Zero, new(left, bottom), size - new Vector2(right, top), size];
        ReadOnlySpan<Vector2> uvs = [icon.OuterUv.Min, icon.InnerUv.Min, icon.InnerUv.Max, icon.OuterUv.Max];

        // Sliced quads turn about the element's origin, not about their own centre.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
        foreach (ref var point in points)
            point = Vector2.Transform(point + position - size / 2, turn);

        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
                if (FillCenter || i != 1 || j != 1)
                    ParticleSystemUIExtensions.AddQuad(mesh,
                        new(points[i].X, points[j].Y), new(points[i + 1].X, points[j + 1].Y),
                        new(uvs[i].X, uvs[j].Y), new Vector2(uvs[i + 1].X, uvs[j + 1].Y), particle.Color);
    }
}
