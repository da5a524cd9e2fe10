using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>The pixels of the textures that the world shows, made on first use.</summary>
internal sealed class TextureStore : IDisposable
{
    private const float LetteringPixels = 96;
    private const int DotPixels = 64;

    /// <summary>Portraits are costly to draw and small to keep.</summary>
    private const int PictureIdleSeconds = 60;

    /// <summary>
    /// How long a frame may spend on portraits, beyond the first it takes. A software renderer takes a good part of a frame
    /// for each, and a screen full of new cards would otherwise stall.
    /// </summary>
    private const double PortraitMillisecondsPerFrame = 12;

    private readonly IdleCache<Texture, GpuTexture> _onDevice;
    private readonly IdleCache<Texture, SKImage> _frames;
    private readonly IdleCache<ModelPicture, SKImage> _portraits;
    private readonly IdleCache<(string Text, Color Outline), Lettering> _letterings;
    private readonly GpuTexture _dot;
    private double _portraitMilliseconds;
    private bool _tookPortrait;

    public TextureStore(GL gl, Func<ModelPicture, SKImage> photograph)
    {
        _frames = new(texture => Rasteriser.Picture(texture));
        _portraits = new(photograph, PictureIdleSeconds);
        _letterings = new(key => new Lettering(key.Text, key.Outline));
        _onDevice = new(texture => Upload(gl, texture));
        using var dot = PaintDot();
        _dot = new GpuTexture(gl, dot);
    }

    /// <summary>No texture is a soft white dot.</summary>
    public GpuTexture OnDevice(Texture? texture) => texture switch
    {
        null => _dot,
        RenderTexture film => OnDevice(film.Picture),
        _ => _onDevice[texture],
    };

    public SKImage InMemory(Texture texture) => texture switch
    {
        ModelPicture picture => _portraits[picture],
        _ => _frames[texture],
    };

    /// <summary>
    /// The same as <see cref="InMemory"/>, except that it is null for a portrait that is not taken yet once this frame has
    /// spent its time on portraits. A later frame takes it.
    /// </summary>
    public SKImage? InMemoryInTime(Texture texture)
    {
        if (texture is not ModelPicture picture || _portraits.Contains(picture))
            return InMemory(texture);
        if (_tookPortrait && _portraitMilliseconds >= PortraitMillisecondsPerFrame)
            return null;
        var began = Stopwatch.GetTimestamp();
        var image = _portraits[picture];
        _portraitMilliseconds += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        _tookPortrait = true;
        return image;
    }

    /// <summary>Lets go of every portrait taken so far, so that the next frames take them anew.</summary>
    public void ForgetPortraits() => _portraits.Dispose();

    public Texture Letter(string text, Color outline) => _letterings[(text, outline)];

    /// <summary>Call between frames.</summary>
    public void Sweep()
    {
        (_portraitMilliseconds, _tookPortrait) = (0, false);
        _onDevice.Sweep();
        _frames.Sweep();
        _portraits.Sweep();
        _letterings.Sweep();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_onDevice, _frames, _portraits, _letterings, _dot])
            part.Dispose();
    }

    /// <summary>
    /// Copies a texture to the device. A picture that only the world shows needs no copy in main memory besides the device's.
    /// </summary>
    private GpuTexture Upload(GL gl, Texture texture)
    {
        if (texture is ModelPicture || _frames.Contains(texture))
            return new GpuTexture(gl, InMemory(texture));
        using var image = texture is Lettering lettering ? lettering.TakePixels() : Rasteriser.Picture(texture);
        return new GpuTexture(gl, image);
    }

    private static SKImage PaintDot()
    {
        const float Radius = DotPixels / 2f;
        SKColor[] colors =
            [SKColors.White, SKColors.White.WithAlpha(225), SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)];
        using var surface = SKSurface.Create(new SKImageInfo(DotPixels, DotPixels));
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Radius, Radius), Radius - 1, colors, [0.1f, 0.45f, 0.78f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// Text that only the world shows. Its pixels are drawn first to learn its size, and kept only until the device has them.
    /// </summary>
    private sealed class Lettering : Texture, IDisposable
    {
        private readonly string _text;
        private readonly Color _outline;
        private SKImage? _pixels;

        public Lettering(string text, Color outline)
            : this(text, outline, Draw(text, outline))
        {
        }

        private Lettering(string text, Color outline, SKImage pixels)
            : base(pixels.Width, pixels.Height) => (_text, _outline, _pixels) = (text, outline, pixels);

        /// <summary>The pixels, drawn anew once they have been taken before. The caller owns them.</summary>
        public SKImage TakePixels()
        {
            var pixels = _pixels ?? Draw(_text, _outline);
            _pixels = null;
            return pixels;
        }

        public void Dispose()
        {
            _pixels?.Dispose();
            _pixels = null;
        }

        private static SKImage Draw(string text, Color outline) =>
            Rasteriser.Text(text, Color.White, outline, LetteringPixels);
    }
}
