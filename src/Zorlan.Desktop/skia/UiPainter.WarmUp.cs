using System.Diagnostics;
using SkiaSharp;

namespace Zorlan.Desktop;

public sealed partial class UiPainter
{
    // Where the driver is warmed: a corner too small to see, with nothing in it to show, a little way into the screen.
    private const int CornerInset = 2, CornerSide = 4;

    /// <summary>How long a frame under a cover goes on rehearsing.</summary>
    private const double RehearsingWhile = 0.04;

    /// <summary>
    /// The kinds of drawing that screens and battles do after the start, in about the order in which they first come. The
    /// driver compiles a program for each kind when it first draws one, which takes a software driver most of a frame. Those
    /// that the menu's first screens draw are also rehearsed in quiet frames; the others wait for a cover.
    /// </summary>
    private static readonly Rehearsal[] Rehearsals =
    [
        new(Drawn.Batch, Cut.None, IsEarly: true),
        new(Drawn.Batch, Cut.Round, IsEarly: true),
        new(Drawn.Image, Cut.Round, IsTinted: true, IsTranslucent: true, IsEarly: true),
        new(Drawn.Image, Cut.None, IsTinted: true, IsEarly: true),
        new(Drawn.Image, Cut.Round, IsTranslucent: true, IsEarly: true),
        new(Drawn.Image, Cut.Round, IsEarly: true),
        new(Drawn.Reduced, Cut.Round, IsTranslucent: true, IsEarly: true),
        new(Drawn.Reduced, Cut.Round, IsEarly: true),
        new(Drawn.Image, Cut.Smoothed, IsTinted: true, IsTranslucent: true),
        new(Drawn.Mesh, Cut.None),
        new(Drawn.Image, Cut.None, IsTranslucent: true),
        new(Drawn.Image, Cut.None),
        new(Drawn.Image, Cut.Round, IsTinted: true),
        new(Drawn.Reduced, Cut.Round, IsTinted: true),
        new(Drawn.Mesh, Cut.None, IsTinted: true),
        new(Drawn.Reduced, Cut.None, IsTranslucent: true),
        new(Drawn.Reduced, Cut.None),
    ];

    private readonly SKPaint _rehearsalPaint = new();
    private readonly Dictionary<int, SKImage> _clearImages = [];
    private bool _isWarm;
    private int _rehearsed, _variant;

    /// <summary>Whether some kind of drawing is still to be rehearsed: see <see cref="RehearseNext"/>.</summary>
    public bool IsRehearsing => _rehearsed < Rehearsals.Length;

    /// <summary>Whether the next kind to be rehearsed is one that the menu's first screens draw.</summary>
    private bool IsNextEarly => IsRehearsing && Rehearsals[_rehearsed].IsEarly;

    private enum Drawn
    {
        /// <summary>A batch of images from the atlas, in the device's space.</summary>
        Batch,

        /// <summary>An element's own mesh, in its space.</summary>
        Mesh,

        /// <summary>An image on its own.</summary>
        Image,

        /// <summary>An image shrunk so far that it is drawn from its smaller copies.</summary>
        Reduced,
    }

    private enum Cut
    {
        None,
        Round,
        Smoothed,
    }

    private readonly record struct Rehearsal(
        Drawn Drawn, Cut Cut, bool IsTinted = false, bool IsTranslucent = false, bool IsEarly = false);

    /// <summary>The side of a transparent image, and how many pixels more its drawing is on each side.</summary>
    private readonly record struct Variant(int Side, int Growth = 0);

    /// <summary>
    /// The driver compiles apart for an image whose sides are powers of two, and for one drawn pixel for pixel, which is not
    /// smoothed, so each kind of image is drawn all four ways.
    /// </summary>
    private static readonly Variant[] ImageVariants = [new(3), new(3, Growth: 1), new(4), new(4, Growth: 1)];

    /// <summary>Only an image that is shrunk is drawn from its smaller copies.</summary>
    private static readonly Variant[] ReducedVariants = [new(30), new(32)];

    private static readonly Variant[] OneVariant = [new(3)];

    /// <summary>
    /// A software driver compiles each program when it first draws with it, and some draws need several at once: a round
    /// clip that is turned, as around a portrait that sways, is a path that must be tessellated, filled and masked with.
    /// Those programs are compiled here, in the first frame, which the loading screen covers, by the same draws with
    /// transparent pixels; the window's own surface takes them, since its kind is part of what the driver compiles for.
    /// </summary>
    private void WarmUpOnce(SKCanvas canvas)
    {
        if (_isWarm || canvas.Context is null)
            return;
        _isWarm = true;
        var corner = CornerOf(canvas);
        int outer = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(corner);
        canvas.RotateDegrees(3, corner.MidX, corner.MidY);
        using (var turned = new SKRoundRect(corner, 2, 2))
            canvas.ClipRoundRect(turned, SKClipOperation.Intersect, antialias: true);
        canvas.ResetMatrix();
        DrawClearQuad(canvas, _batchPaint, corner);
        canvas.RestoreToCount(outer);
    }

    /// <summary>
    /// Rehearses the next step, or for a while one step after another: each is sent to the driver at once, so that it is
    /// known how long it took.
    /// </summary>
    private void Rehearse(SKCanvas canvas, bool isForAWhile)
    {
        var began = Stopwatch.GetTimestamp();
        do
        {
            RehearseNext(canvas);
            (canvas.Context as GRContext)?.Flush();
        }
        while (isForAWhile && IsRehearsing && Stopwatch.GetElapsedTime(began).TotalSeconds < RehearsingWhile);
    }

    /// <summary>
    /// Draws the next kind of drawing that the interface will do, as <see cref="WarmUpOnce"/> does, so that the frame that
    /// first shows it has its program ready. Each costs a software driver a good part of a frame the first time, and nothing
    /// on a machine whose driver has kept its programs, so the window has them drawn one at a time, where the cost is not seen.
    /// </summary>
    private void RehearseNext(SKCanvas canvas)
    {
        if (!IsRehearsing || canvas.Context is null)
            return;
        var rehearsal = Rehearsals[_rehearsed];
        var variants = rehearsal.Drawn switch
        {
            Drawn.Image => ImageVariants,
            Drawn.Reduced => ReducedVariants,
            _ => OneVariant,
        };
        var variant = variants[_variant];
        if (++_variant == variants.Length)
            (_rehearsed, _variant) = (_rehearsed + 1, 0);

        var corner = CornerOf(canvas);
        int outer = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(corner);
        switch (rehearsal.Cut)
        {
            case Cut.Round:
                // Corners narrower than half the side, or the clip is a circle, which the driver draws with another program.
                using (var round = new SKRoundRect(corner, 1, 1))
                    canvas.ClipRoundRect(round, SKClipOperation.Intersect, antialias: true);
                break;
            case Cut.Smoothed:
                // Off the pixels' edges, and turned, so that the clip cannot be taken into the drawing's own edges.
                canvas.ClipRect(SKRect.Inflate(corner, -0.5f, -0.5f), SKClipOperation.Intersect, antialias: true);
                canvas.RotateDegrees(3, corner.MidX, corner.MidY);
                break;
        }

        var paint = _rehearsalPaint;
        paint.Color = SKColors.White.WithAlpha(rehearsal.IsTranslucent ? (byte)128 : (byte)255);
        paint.ColorFilter = rehearsal.IsTinted ? _tints.Find(new Color(1, 0.5f, 0.5f), 0) : null;
        switch (rehearsal.Drawn)
        {
            case Drawn.Batch:
                DrawClearQuad(canvas, paint, corner);
                break;
            case Drawn.Mesh:
                // An element's space is scaled to the device's.
                canvas.Translate(corner.Left, corner.Top);
                canvas.Scale(2);
                DrawClearQuad(canvas, paint, SKRect.Create(corner.Width, corner.Height));
                break;
            default:
                var image = ClearImage(variant.Side);
                int side = variant.Side + variant.Growth;
                var target = rehearsal.Drawn == Drawn.Reduced ? corner : SKRect.Create(corner.Left, corner.Top, side, side);
                canvas.DrawImage(image, SKRect.Create(variant.Side, variant.Side), target,
                    rehearsal.Drawn == Drawn.Reduced ? Mipmapped : Smooth, paint);
                break;
        }
        paint.ColorFilter = null;
        canvas.RestoreToCount(outer);
    }

    /// <summary>
    /// A corner of the screen too small to see, in the device's pixels: the window may show bars beside the screen, where
    /// the interface cannot draw.
    /// </summary>
    private static SKRect CornerOf(SKCanvas canvas)
    {
        var shown = canvas.DeviceClipBounds;
        return SKRect.Create(shown.Left + CornerInset, shown.Top + CornerInset, CornerSide, CornerSide);
    }

    /// <summary>A transparent image, square, of a given side.</summary>
    private SKImage ClearImage(int side)
    {
        if (!_clearImages.TryGetValue(side, out var image))
            _clearImages[side] = image = Rasteriser.Draw(side, side, _ => { });
        return image;
    }

    /// <summary>Draws a transparent mesh over a rect, as a batch from the atlas draws.</summary>
    private void DrawClearQuad(SKCanvas canvas, SKPaint paint, SKRect rect)
    {
        var mesh = new UiMesh();
        mesh.AddQuad(
            new(new Vector2(rect.Left, -rect.Top), Color.White, new Vector2(0, 1)),
            new(new Vector2(rect.Right, -rect.Top), Color.White, new Vector2(1, 1)),
            new(new Vector2(rect.Right, -rect.Bottom), Color.White, new Vector2(1, 0)),
            new(new Vector2(rect.Left, -rect.Bottom), Color.White, new Vector2(0, 0)));
        var (drawing, previous) = (_isLookingAhead, _canvas);
        (_isLookingAhead, _canvas) = (false, canvas);
        DrawTriangles(mesh, ClearImage(3), paint);
        (_isLookingAhead, _canvas) = (drawing, previous);
    }
}
