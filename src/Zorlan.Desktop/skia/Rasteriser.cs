using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Zorlan.Desktop;

/// <summary>Turns pictures and text into premultiplied RGBA images in main memory. The caller owns each image.</summary>
public static class Rasteriser
{
    internal const int MaxSide = 2048;

    // Only the recorded drawing is kept: the parsed document behind it is many times its size.
    private static readonly ConditionalWeakTable<Texture, SKPicture?> Drawings = [];

    /// <summary>A texture at its own size, or scaled so that its longer side has the given pixels.</summary>
    public static SKImage Picture(Texture texture, int? longestSide = null)
    {
        float scale = (float?)longestSide / Math.Max(texture.Width, texture.Height) ?? 1;
        return Picture(texture, (int)MathF.Round(texture.Width * scale), (int)MathF.Round(texture.Height * scale));
    }

    /// <summary>Outlined text, centred in an image that is just large enough.</summary>
    public static SKImage Text(string text, Color color, Color outline, float pixelSize)
    {
        var block = new TextBlock(new TextRequest(text, pixelSize, pixelSize, Vector2.PositiveInfinity), new SkiaTextMeasurer());
        var style = TextStyle.Outlined with { Outline = outline, Shadow = outline };
        return TextRasteriser.Draw(new TextPicture(block, style, color.ToSkia(), 0.5f, 1));
    }

    internal static SKImage Picture(Texture texture, int width, int height) => Draw(width, height, canvas =>
    {
        if (Drawings.GetValue(texture, Parse) is not { } drawing)
            return;
        var size = canvas.DeviceClipBounds.Size;
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    });

    internal static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(
            Math.Clamp(width, 1, 4 * MaxSide), Math.Clamp(height, 1, 4 * MaxSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static SKPicture? Parse(Texture texture)
    {
        using var drawing = new SKSvg();
        try
        {
            if (texture is SvgTexture vector && drawing.FromSvg(vector.Markup) is { } picture)
                return Record(picture);
        }
        catch (System.Xml.XmlException error)
        {
            Log.Error($"The picture {texture.Name} is not valid SVG: {error.Message}");
        }
        return null;
    }

    /// <summary>A copy that outlives the document that drew it.</summary>
    private static SKPicture Record(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
