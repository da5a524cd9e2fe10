using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>All that decides the pixels of a text.</summary>
/// <param name="Justify">Where short lines stand: 0 at the left, 1 at the right.</param>
/// <param name="Density">Pixels to a canvas unit.</param>
internal readonly record struct TextPicture(TextBlock Block, TextStyle Style, SKColor Color, float Justify, float Density);

/// <summary>Draws a text with its shadow, outline and fill into an image, with an even margin all round.</summary>
internal static class TextRasteriser
{
    // In font sizes: the room for accents and tall scripts, and the middle of a capital above the baseline.
    private const float Overshoot = 0.22f;
    private const float HalfCapHeight = 0.34f;
    private const float ItalicSkew = -0.2f;

    private enum Pass { Shadow, Outline, Fill }

    /// <summary>The pixels between the edge of the image and the block of text.</summary>
    public static int Margin(TextBlock block, TextStyle style, float density) =>
        (int)MathF.Ceiling((Overshoot + style.OutlineWidth + Math.Abs(style.ShadowOffset)) * block.FontSize * density);

    public static SKImage Draw(TextPicture picture)
    {
        var block = picture.Block;
        int margin = Margin(block, picture.Style, picture.Density);
        var size = block.Size * picture.Density;
        float em = block.FontSize * picture.Density;
        var lines = block.Lines.Select(line => TextShaper.Shape(block.Text, line.Start, line.End, block.Spans)).ToArray();

        // The text keeps its place from the top left, so a pixel more on the right or at the bottom only widens the margin.
        int width = Rasteriser.BesidePowerOfTwo((int)MathF.Ceiling(size.X) + 2 * margin);
        int height = Rasteriser.BesidePowerOfTwo((int)MathF.Ceiling(size.Y) + 2 * margin);
        return Rasteriser.Draw(width, height, canvas =>
        {
            foreach (var pass in Enum.GetValues<Pass>())
            {
                float top = margin;
                for (int i = 0; i < lines.Length; i++)
                {
                    float lineEm = block.Lines[i].Scale * em;
                    float left = margin + (size.X - lines[i].Width * em) * picture.Justify;
                    float baseline = MathF.Round(top + (TextBlock.LineHeight / 2 + HalfCapHeight) * lineEm);
                    foreach (var run in lines[i].Runs)
                        DrawRun(canvas, run, new SKPoint(left, baseline), em, pass, picture);
                    top += TextBlock.LineHeight * lineEm;
                }
            }
        });
    }

    private static void DrawRun(SKCanvas canvas, GlyphRun run, SKPoint origin, float em, Pass pass, TextPicture picture)
    {
        var style = picture.Style;
        var color = pass switch
        {
            Pass.Shadow => style.Shadow.ToSkia(),
            Pass.Outline => style.OutlineWidth > 0 ? style.Outline.ToSkia() : SKColors.Empty,
            _ => run.Span.Color?.ToSkia() ?? picture.Color,
        };
        if (color.Alpha == 0 || run.Glyphs.Length == 0)
            return;

        float size = em * run.Span.Scale;
        float stroke = run.Face.Thickening + (run.Span.Bold ? TextShaper.BoldThickening : 0)
            + (pass == Pass.Fill ? 0 : 2 * style.OutlineWidth);
        using var font = new SKFont(run.Face.Typeface, size, 1, run.Span.Italic ? ItalicSkew : 0)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        using var gradient = pass == Pass.Fill && run.Span.Color is null ? Gradient(style, color, origin.Y, size) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Shader = gradient,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke * size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKTextBlobBuilder();
        var positions = Array.ConvertAll(run.Positions, point => new SKPoint(point.X * em, point.Y * em));
        builder.AddPositionedRun(run.Glyphs, font, positions);
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y + (pass == Pass.Shadow ? style.ShadowOffset * size : 0), paint);
    }

    private static SKShader? Gradient(TextStyle style, SKColor color, float baseline, float size)
    {
        if (style.Top == Color.White && style.Bottom == Color.White)
            return null;
        var tint = new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, 1);
        return SKShader.CreateLinearGradient(
            new SKPoint(0, baseline - 2 * HalfCapHeight * size), new SKPoint(0, baseline),
            [(style.Top * tint).ToSkia(), (style.Bottom * tint).ToSkia()], SKShaderTileMode.Clamp);
    }
}
