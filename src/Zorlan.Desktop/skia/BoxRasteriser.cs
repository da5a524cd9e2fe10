/*
 * Draws the interface's boxes and frames into images with Skia. The two picture records hold the
 * measurements in pixels and work out the margins and corner sizes that drawing relies on. A box
 * is painted from back to front: shadow, lip, face, gloss, highlight, and the outline last, over
 * the face's edge. A frame is a single white ring or filled shape, blurred if asked.
 */
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>A box of a size in pixels, at <paramref name="Density"/> pixels to a canvas unit.</summary>
internal readonly record struct BoxPicture(BoxStyle Style, int Width, int Height, float Density)
{
    /// <summary>The pixels left free round the box for its shadow.</summary>
    public int Margin =>
        1 + (Style.Shadow.A > 0 ? (int)MathF.Ceiling((Style.ShadowBlur + Math.Abs(Style.ShadowOffset)) * Density) : 0);

    /// <summary>
    /// Never more than half the shorter side: a radius of 56 on a box 36 pixels high becomes 18.
    /// </summary>
    public float Radius => Math.Min(Style.Radius * Density, Math.Min(Width, Height) / 2f);

    /// <summary>The pixels at each end beyond which every column of the box looks the same.</summary>
    public int EndWidth =>
        (int)(Math.Max(Radius, Style.OutlineWidth * Density) + BoxRasteriser.GlossInset * Density) + Margin + 2;
}

/// <summary>A rounded frame, in pixels, drawn as the smallest square that holds its four corners.</summary>
internal readonly record struct OutlinePicture(int Radius, int Thickness, int Blur)
{
    public int Margin => Blur + 1;

    /// <summary>
    /// The margin counts twice, as the blur spreads inwards as well as outwards. Radius 20,
    /// thickness 6 and blur 4 give 20 + 2 × 5 = 30.
    /// </summary>
    public int CornerSize => Math.Max(Radius, Thickness) + 2 * Margin;
}

/// <summary>Draws the rounded shapes of the interface.</summary>
internal static class BoxRasteriser
{
    public const float GlossInset = 6;

    private const float GlossHeight = 0.46f;

    // A Gaussian blur has all but faded at two and a half times its deviation.
    private const float DeviationsPerBlur = 2.5f;

    public static SKImage Draw(BoxPicture box) =>
        Rasteriser.Draw(box.Width + 2 * box.Margin, box.Height + 2 * box.Margin, canvas =>
    {
        var style = box.Style;
        var rect = SKRect.Create(box.Margin, box.Margin, box.Width, box.Height);
        using var outer = new SKRoundRect(rect, box.Radius);
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Shadow.A > 0)
            DrawShadow(canvas, outer, box);

        // A transparent outline takes no room, so the face then fills the whole box.
        float edge = style.Outline.A > 0 ? style.OutlineWidth * box.Density : 0;
        // The face reaches a little under an opaque outline, so that no background shows in the seam between them.
        float overlap = style.Outline.A >= 1 ? Math.Min(edge / 2, 1) : 0;
        // The outline's hole and the face differ by the overlap: an opaque edge of 6 puts the hole
        // 6 in and the face 5 in. Under a translucent outline the overlap would show through, so
        // there it is 0.
        using var inner = Inset(outer, edge);
        using var face = Inset(outer, edge - overlap);
        DrawFace(canvas, face, box, overlap);
        if (edge <= 0)
            return;
        paint.Color = style.Outline.ToSkia();
        canvas.DrawRoundRectDifference(outer, inner, paint);
    });

    public static SKImage Draw(OutlinePicture frame)
    {
        // Two corners and two plain pixels between them: corners of 30 make a side of 62.
        int side = 2 * frame.CornerSize + 2;
        return Rasteriser.Draw(side, side, canvas =>
        {
            using var outer =
                new SKRoundRect(SKRect.Inflate(SKRect.Create(side, side), -frame.Margin, -frame.Margin), frame.Radius);
            using var inner = Inset(outer, frame.Thickness);
            using var blur = Blur(frame.Blur);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, MaskFilter = blur };
            // No thickness means a filled shape, not an empty ring.
            if (frame.Thickness > 0)
                canvas.DrawRoundRectDifference(outer, inner, paint);
            else
                canvas.DrawRoundRect(outer, paint);
        });
    }

    private static void DrawShadow(SKCanvas canvas, SKRoundRect shape, BoxPicture box)
    {
        using var blur = Blur(box.Style.ShadowBlur * box.Density);
        using var paint = new SKPaint { IsAntialias = true, Color = box.Style.Shadow.ToSkia(), MaskFilter = blur };
        using var shadow = Shifted(shape, box.Style.ShadowOffset * box.Density);
        canvas.DrawRoundRect(shadow, paint);
    }

    /// <summary>
    /// The body reaches under the outline by the overlap, so distances from its edge add the
    /// overlap to keep their visible size.
    /// </summary>
    private static void DrawFace(SKCanvas canvas, SKRoundRect body, BoxPicture box, float overlap)
    {
        var style = box.Style;
        float radius = body.GetRadii(SKRoundRectCorner.UpperLeft).X;
        using var paint = new SKPaint { IsAntialias = true };
        var rect = body.Rect;
        if (style.LipHeight > 0)
        {
            paint.Color = style.Lip.ToSkia();
            canvas.DrawRoundRect(body, paint);
            // The whole body was filled with the lip's colour, and the shorter face leaves a strip
            // of it at the bottom. A lip of 8 at density 2 with an overlap of 1 raises the face's
            // bottom by 17, of which 16 remain visible.
            rect.Bottom -= style.LipHeight * box.Density + overlap;
        }

        using var face = new SKRoundRect(rect, radius);
        FillWithGradient(canvas, face, style.Top.ToSkia(), (style.Bottom ?? style.Top).ToSkia());
        if (style.Gloss > 0)
        {
            float inset = GlossInset * box.Density + overlap;
            var upper = new SKRect(rect.Left + inset, rect.Top + inset, rect.Right - inset, rect.Top + rect.Height * GlossHeight);
            // Taking the inset off the radius keeps the sheen's corners parallel to the face's; a
            // small radius ends at 0, a square corner.
            using var sheen = new SKRoundRect(upper, Math.Max(radius - inset, 0));
            byte alpha = SkiaConversions.ToByte(style.Gloss);
            FillWithGradient(canvas, sheen, SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha((byte)(alpha / 3)));
        }
        if (style.HighlightHeight <= 0)
            return;
        // The highlight is what remains of the face once a lowered copy is cut out of it: a rim
        // along the top that follows the corners, kept to the upper half.
        using var lowered = Shifted(face, style.HighlightHeight * box.Density + overlap);
        canvas.Save();
        canvas.ClipRoundRect(lowered, SKClipOperation.Difference, antialias: true);
        canvas.ClipRect(rect with { Bottom = rect.MidY });
        paint.Color = style.Highlight.ToSkia();
        canvas.DrawRoundRect(face, paint);
        // Lifts both clips, which would otherwise cut the outline drawn next on the same canvas.
        canvas.Restore();
    }

    private static void FillWithGradient(SKCanvas canvas, SKRoundRect shape, SKColor top, SKColor bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top), new SKPoint(0, shape.Rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>
    /// A distance of 5 gives a deviation of 2. None at all gives null, which leaves the paint's
    /// edges sharp.
    /// </summary>
    private static SKMaskFilter? Blur(float distance) =>
        distance > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, distance / DeviationsPerBlur) : null;

    /// <summary>
    /// Changes a copy, because the callers still need the given shape; the corner radii shrink with
    /// the sides. The caller disposes of the copy.
    /// </summary>
    private static SKRoundRect Inset(SKRoundRect shape, float by)
    {
        var inset = new SKRoundRect(shape);
        inset.Deflate(by, by);
        return inset;
    }

    private static SKRoundRect Shifted(SKRoundRect shape, float down)
    {
        var shifted = new SKRoundRect(shape);
        shifted.Offset(0, down);
        return shifted;
    }
}
