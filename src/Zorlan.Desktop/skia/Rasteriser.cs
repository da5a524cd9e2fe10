using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Zorlan.Desktop;

/// <summary>
/// Turns pictures and text into premultiplied RGBA images in main memory. The caller owns each image. Any thread may
/// rasterise; pictures are parsed one at a time, since the parser is not known to be safe on several threads at once.
/// </summary>
public static class Rasteriser
{
    internal const int MaxSide = 2048;

    // Only the recorded drawing is kept: the parsed document behind it is many times its size.
    private static readonly ConditionalWeakTable<Texture, SKPicture?> Drawings = [];
    private static readonly Lock ParseTurn = new();
    private static readonly ConcurrentQueue<Texture> ToParse = [];
    private static readonly ConcurrentQueue<string> Faults = [];
    private static int _isParsingAhead;

    // The threads that wait for their turn to parse a picture that they are to rasterise now.
    private static int _waiting;

    /// <summary>An empty image, for what is not ready yet. Nobody owns it.</summary>
    internal static SKImage Nothing { get; } = Draw(1, 1, _ => { });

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

    /// <summary>
    /// Parses pictures on a thread of the pool, so that the frame that first shows them need not. Those parsed already, or
    /// that are no vector pictures, are passed over.
    /// </summary>
    internal static void ParseAhead(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            if (texture is SvgTexture && !Drawings.TryGetValue(texture, out _))
                ToParse.Enqueue(texture);
        }
        if (!ToParse.IsEmpty && Interlocked.Exchange(ref _isParsingAhead, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(_ => ParseQueued(), null);
    }

    /// <summary>Logs, on the calling thread, what went wrong in parsing on any thread.</summary>
    internal static void ReportFaults()
    {
        while (Faults.TryDequeue(out var fault))
            Log.Error(fault);
    }

    internal static SKImage Picture(Texture texture, int width, int height) => Draw(width, height, canvas =>
    {
        if (DrawingOf(texture) is not { } drawing)
            return;
        var size = canvas.DeviceClipBounds.Size;
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    });

    /// <summary>
    /// The side, or the next one that is not a power of two. A software driver compiles its programs anew for each kind of
    /// texture that they sample, and a side that is a power of two makes another kind; an image with room to spare, such
    /// as text in its margin, takes such a side, so that fewer kinds reach the driver.
    /// </summary>
    internal static int BesidePowerOfTwo(int side)
    {
        while (BitOperations.IsPow2(side))
            side++;
        return side;
    }

    internal static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(
            Math.Clamp(width, 1, 4 * MaxSide), Math.Clamp(height, 1, 4 * MaxSide), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static SKPicture? DrawingOf(Texture texture)
    {
        if (Drawings.TryGetValue(texture, out var drawing))
            return drawing;
        Interlocked.Increment(ref _waiting);
        try
        {
            lock (ParseTurn)
                return Drawings.GetValue(texture, Parse);
        }
        finally
        {
            Interlocked.Decrement(ref _waiting);
        }
    }

    private static void ParseQueued()
    {
        do
        {
            while (ToParse.TryDequeue(out var texture))
            {
                // The turn is not handed on in order: a frame that waits for a picture would otherwise wait for the
                // whole queue.
                SpinWait.SpinUntil(static () => Volatile.Read(ref _waiting) == 0);
                lock (ParseTurn)
                    Drawings.GetValue(texture, Parse);
            }
            Volatile.Write(ref _isParsingAhead, 0);
        }
        while (!ToParse.IsEmpty && Interlocked.Exchange(ref _isParsingAhead, 1) == 0);
    }

    private static SKPicture? Parse(Texture texture)
    {
        using var drawing = new SKSvg();
        try
        {
            if (texture is SvgTexture vector && drawing.FromSvg(vector.WriteMarkup()) is { } picture)
                return Record(picture);
        }
        catch (System.Xml.XmlException error)
        {
            Faults.Enqueue($"The picture {texture.Name} is not valid SVG: {error.Message}");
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
