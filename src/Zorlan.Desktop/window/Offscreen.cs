using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>Draws the calling thread's current world without a window. All threads take turns on one hidden context.</summary>
public static class Offscreen
{
    public const int DefaultHeight = 960;

    private static readonly Lock Turn = new();
    private static GlWindow? _window;
    private static FramePainter? _painter;
    private static RenderTarget? _target;

    /// <summary>A screenshot of the frame that was run last, as wide as the screen's shape makes it.</summary>
    public static SKImage Capture(int height = DefaultHeight)
    {
        using var turn = new ContextLease();
        return Paint(height, isAntiAliased: true, isWhole: true).Read();
    }

    /// <summary>Draws a frame to its last pixel as a busy window would and keeps nothing, for measuring.</summary>
    public static void Draw(int height = DefaultHeight)
    {
        using var turn = new ContextLease();
        Paint(height, isAntiAliased: !_painter!.IsSoftware, isWhole: false);
        _window!.Gl.Finish();
    }

    /// <summary>The pixels of a picture of a model.</summary>
    public static SKImage Photograph(ModelPicture picture)
    {
        using var turn = new ContextLease();
        return _painter!.Photograph(picture);
    }

    private static RenderTarget Paint(int height, bool isAntiAliased, bool isWhole)
    {
        var width = Maths.RoundToInt(height * Screen.Aspect);
        if (_target is null || _target.Width != width || _target.Height != height)
        {
            _window!.Gl.ResetState();
            _target?.Dispose();
            _target = new RenderTarget(_window.Gl, width, height);
        }

        _painter!.Paint(_target.Framebuffer, width, height, isAntiAliased, isWhole);
        return _target;
    }

    private readonly ref struct ContextLease : IDisposable
    {
        public ContextLease()
        {
            Turn.Enter();
            try
            {
                _window ??= new GlWindow((DefaultHeight, DefaultHeight), isOffscreen: true);
                _window.SetCurrent(true);
                _painter ??= new FramePainter(_window, rehearses: false);
            }
            catch
            {
                Turn.Exit();
                throw;
            }
        }

        public void Dispose()
        {
            _window!.SetCurrent(false);
            Turn.Exit();
        }
    }
}
