/*
 * Fills the window around the game's screen with a dotted glow. Paint lays four bands from one
 * shader, which Shade renders as a window-sized picture and Paint keeps until the window's size
 * changes.
 */
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>Frames the game's screen in a window of another shape.</summary>
internal sealed class Backdrop : IDisposable
{
    private const int DotRows = 14;

    public static readonly SKColor Dark = new(0xFF0C1838);
    private static readonly SKColor Light = new(0xFF1D3F86);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private SKRect _shadedFor;
    private SKShader? _shade;

    public void Paint(SKCanvas canvas, SKRect screen, int width, int height)
    {
        var window = SKRect.Create(width, height);
        if (_shade is null || _shadedFor != window)
        {
            _shade?.Dispose();
            _shade = Shade(window);
            _shadedFor = window;
        }

        _paint.Shader = _shade;
        // The side bands run the full height and the others the full width, so they overlap in the
        // corners, where both take the same pixels of the picture.
        canvas.DrawRect(0, 0, screen.Left, height, _paint);
        canvas.DrawRect(screen.Right, 0, width - screen.Right, height, _paint);
        canvas.DrawRect(0, 0, width, screen.Top, _paint);
        canvas.DrawRect(0, screen.Bottom, width, height - screen.Bottom, _paint);
    }

    public void Dispose()
    {
        _shade?.Dispose();
        _paint.Dispose();
    }

    /// <summary>Painted once for each size of window, since a plain picture is the cheapest thing to fill with.</summary>
    private static SKShader Shade(SKRect window)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)window.Width, (int)window.Height));
        // In a 1000 by 1000 window the glow reaches Dark at 620 from the middle; clamping keeps
        // the corners, 707 away, at Dark.
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(window.MidX, window.MidY), MathF.Max(window.Width, window.Height) * 0.62f, [Light, Dark],
                SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = glow, IsDither = true };
        using var dots = new SKPaint { Color = SKColors.White.WithAlpha(12), IsAntialias = true };
        surface.Canvas.DrawPaint(ground);

        var step = window.Height / DotRows;
        for (var row = 0; row <= DotRows; row++)
        {
            // Odd rows start half a step in: at height 1400 the step is 100, so they begin at 50.
            // Running a step past the right edge keeps dots that the edge cuts.
            for (var x = row % 2 * step / 2; x < window.Width + step; x += step)
                surface.Canvas.DrawCircle(x, row * step, step * 0.16f, dots);
        }

        using var image = surface.Snapshot();
        return image.ToShader();
    }
}
