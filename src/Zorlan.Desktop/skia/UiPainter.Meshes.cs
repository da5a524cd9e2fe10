/*
 * Draws an element's own triangles, and a shade with a soft round hole in it. Draw comes here once
 * it has set the element's space and the shared paint. DrawMesh flushes the pending batch and
 * hands over to DrawTriangles, which copies the mesh into reused arrays and gives them to Skia;
 * rehearsals take the same path with a transparent image. DrawShade stretches one cached ramp
 * picture over the hole and fills the rest of the element's rect around it.
 */
using SkiaSharp;

namespace Zorlan.Desktop;

public sealed partial class UiPainter
{
    private const int RampSize = 256;

    // The hole is clear up to this share of the ramp's radius, and the shade is full at its rim.
    private const float HoleClearShare = 0.62f;
    /// <summary>
    /// The ramp's radius in hole radii: the shade begins at 0.62 * 1.25 = 0.775 of the hole's
    /// radius and is full at 1.25.
    /// </summary>
    private const float HoleRampReach = 1.25f;

    /// <summary>
    /// Keyed by capacity and shared by meshes of like size, so the contents last only until the
    /// next draw.
    /// </summary>
    private readonly Dictionary<int, MeshArrays> _meshArrays = [];
    private SKImage? _hole;

    private void DrawMesh(UiMesh mesh, MeshGraphic graphic)
    {
        var image = graphic.Texture is { } texture ? ImageOf(texture, new Vector2(texture.Width, texture.Height)) : null;
        // What is batched so far lies beneath this mesh, so it must reach the canvas first.
        Flush();
        DrawTriangles(mesh, image, _paint);
    }

    private void DrawTriangles(UiMesh mesh, SKImage? image, SKPaint paint)
    {
        if (_isLookingAhead)
            return;
        var arrays = ArraysFor(mesh);
        var vertices = mesh.Vertices;
        var texels = image is null ? default : new Vector2(image.Width, image.Height);
        for (int i = 0; i < arrays.Positions.Length; i++)
        {
            // Slots past the last vertex repeat it, so nothing of an earlier mesh stays behind.
            var (position, color, uv) = vertices[Math.Min(i, vertices.Length - 1)];
            arrays.Positions[i] = new SKPoint(position.X, -position.Y);
            arrays.Colors[i] = color.ToSkia();
            // Skia wants texels in pixels from the top, while v runs upwards: in a 4 by 4 image,
            // uv (0, 1) becomes (0, 0).
            arrays.Texels[i] = new SKPoint(uv.X * texels.X, (1 - uv.Y) * texels.Y);
        }
        var indices = mesh.Indices;
        for (int i = 0; i < arrays.Indices.Length; i++)
            arrays.Indices[i] = i < indices.Length ? (ushort)indices[i] : default;

        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        paint.Shader = shader;
        _canvas.DrawVertices(
            SKVertexMode.Triangles, arrays.Positions, arrays.Texels, arrays.Colors, SKBlendMode.Modulate, arrays.Indices, paint);
        // The paint outlives this call but the shader is disposed at its end, so it must not stay
        // attached.
        paint.Shader = null;
    }

    /// <summary>Skia takes whole arrays, so they are kept in a few sizes and padded with empty triangles.</summary>
    private MeshArrays ArraysFor(UiMesh mesh)
    {
        // With 5 vertices and 3 triangles the capacity is 8: 24 indices, of which the last 15 stay
        // 0 and make five empty triangles.
        int capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(mesh.VertexCount, mesh.Indices.Length / 3));
        if (!_meshArrays.TryGetValue(capacity, out var arrays))
            _meshArrays[capacity] = arrays = new MeshArrays(capacity);
        return arrays;
    }

    private void DrawShade(HoleShade shade, Matrix3x2 toScreen)
    {
        float size = Rendering.Globals.GetFloat(HoleShade.SizeGlobal, HoleShade.OpenSize);
        if (size >= HoleShade.OpenSize || !Matrix3x2.Invert(toScreen, out var fromScreen))
            return;
        var fraction = Rendering.Globals.GetVector(HoleShade.PositionGlobal);
        // The fraction counts down from the top, but screen space here has y up, hence 1 - Y.
        var centre = Vector2.Transform(new Vector2(fraction.X * Screen.Width, (1 - fraction.Y) * Screen.Height), fromScreen);
        float reach = Math.Max(size, 0) * HoleShade.UnitRadius * HoleRampReach;
        var hole = new SKRect(centre.X - reach, -centre.Y - reach, centre.X + reach, -centre.Y + reach);

        _crop = shade.UiRect.Rect.Flipped();
        _hole ??= DrawHoleRamp();
        // Without the outermost texels, which would blend with what lies beyond the picture and leave seams.
        DrawPatch(_hole, new SKRect(1, 1, RampSize - 1, RampSize - 1), hole);
        // The strips above and below take the full width and the side ones only the hole's height,
        // so none overlap and a translucent shade stays even.
        FillRect(_crop with { Bottom = hole.Top });
        FillRect(_crop with { Top = hole.Bottom });
        FillRect(hole with { Left = _crop.Left, Right = hole.Left });
        FillRect(hole with { Left = hole.Right, Right = _crop.Right });
    }

    private static SKImage DrawHoleRamp() => Rasteriser.Draw(RampSize, RampSize, canvas =>
    {
        using var ramp = SKShader.CreateRadialGradient(
            new SKPoint(RampSize / 2f, RampSize / 2f), RampSize / 2f - 1,
            [SKColors.White.WithAlpha(0), SKColors.White], [HoleClearShare, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = ramp };
        canvas.DrawPaint(paint);
    });

    private sealed class MeshArrays(int capacity)
    {
        public readonly SKPoint[] Positions = new SKPoint[capacity], Texels = new SKPoint[capacity];
        public readonly SKColor[] Colors = new SKColor[capacity];
        public readonly ushort[] Indices = new ushort[3 * capacity];
    }
}
