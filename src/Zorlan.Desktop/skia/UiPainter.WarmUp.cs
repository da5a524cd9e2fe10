using SkiaSharp;

namespace Zorlan.Desktop;

public sealed partial class UiPainter
{
    // Where the first frame draws what only warms the driver: a corner too small to see, and with nothing in it to show.
    private static readonly SKRect WarmUpCorner = SKRect.Create(2, 2, 6, 6);

    private bool _isWarm;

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
        using var clear = Rasteriser.Draw(3, 3, _ => { });
        int outer = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(WarmUpCorner);
        canvas.RotateDegrees(3, WarmUpCorner.MidX, WarmUpCorner.MidY);
        using (var turned = new SKRoundRect(WarmUpCorner, 2, 2))
            canvas.ClipRoundRect(turned, SKClipOperation.Intersect, antialias: true);
        canvas.ResetMatrix();

        // As a batch from the atlas draws.
        var mesh = new UiMesh();
        mesh.AddQuad(
            new(new Vector2(WarmUpCorner.Left, -WarmUpCorner.Top), Color.White, new Vector2(0, 1)),
            new(new Vector2(WarmUpCorner.Right, -WarmUpCorner.Top), Color.White, new Vector2(1, 1)),
            new(new Vector2(WarmUpCorner.Right, -WarmUpCorner.Bottom), Color.White, new Vector2(1, 0)),
            new(new Vector2(WarmUpCorner.Left, -WarmUpCorner.Bottom), Color.White, new Vector2(0, 0)));
        var (drawing, previous) = (_isLookingAhead, _canvas);
        (_isLookingAhead, _canvas) = (false, canvas);
        DrawTriangles(mesh, clear, _batchPaint);
        (_isLookingAhead, _canvas) = (drawing, previous);
        canvas.RestoreToCount(outer);
    }
}
