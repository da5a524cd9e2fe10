using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>Draws a whole frame of the current world: the cameras' textures, the 3D picture, and the interface over it.</summary>
internal sealed class FramePainter : IDisposable
{
    private const int StencilBits = 8;

    // Skia keeps a device copy of each image that the interface draws, beside the image itself; on a software driver the
    // device's memory is main memory. The copies are kept for as many window-sized screens as this: more than a frame uses.
    private const int CachedScreens = 8;
    private const long LeastCacheBytes = 16L << 20, MostCacheBytes = 256L << 20;

    /// <summary>
    /// A film holds a screenful of multisampled pixels and depths: it goes soon after its camera and the interface have stopped
    /// using it, such as when the preview of a unit closes.
    /// </summary>
    private const int FilmIdleSeconds = 3;

    /// <summary>
    /// The most pixels that a film or a portrait has for each unit of its texture's size: a smaller window gets fewer.
    /// </summary>
    private const float MostFilmPixels = 1;

    /// <summary>How often the C heap's free pages go back to the system, besides at each new scene.</summary>
    private const int FramesBetweenTrims = 600;

    /// <summary>The first frames of a scene that also draw its picture without smoothing: <see cref="WarmPlainPicture"/>.</summary>
    private const int PlainPictureFrames = 3;

    private readonly GL _gl;
    private readonly GraphicsQuality _quality;
    private readonly GRContext _skia;
    private readonly TextureStore _textures;
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private readonly DrawList _list;
    private readonly DrawList _portraitList;
    private readonly IdleCache<RenderTexture, Film> _films;
    private readonly Backdrop _backdrop = new();
    private readonly RehearsalSchedule? _rehearsals;
    private long _lastBegan;
    private double _lastPaintSeconds;
    private RenderTarget? _picture;
    private RenderTarget? _plainPicture;
    private Scene? _plainWarmScene;
    private int _plainWarmFrames;
    private (uint Framebuffer, int Width, int Height) _surfaceKey;
    private SKSurface? _surface;
    private bool _isWhole;
    private Scene? _shownScene;
    private int _framesSinceTrim;

    /// <summary>The collections that had moved objects into the oldest generation when a scene was last collected.</summary>
    private int _olderCollections;
    private float _filmPixels = MostFilmPixels;

    /// <param name="rehearses">
    /// Whether the interface rehearses its kinds of drawing ahead of need, as a window's should; a painter whose every frame is
    /// a picture or a measurement does not.
    /// </param>
    public FramePainter(GlWindow window, bool rehearses = true)
    {
        (_gl, _quality) = (window.Gl, GraphicsQuality.Of(window.Gl));
        _rehearsals = rehearses ? new RehearsalSchedule() : null;

        // Skia would take a non-null answer for these as a sign that the context is EGL's, and crash on one that is not.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        _skia = GRContext.CreateGl(functions) ?? throw new HostException("The graphics driver cannot draw the interface.");
        // Like a film, a portrait is shown no larger than its size in units of the screen: a smaller window needs fewer pixels.
        _textures = new TextureStore(_gl, picture => Photograph(picture, FilmSide(picture.Width), FilmSide(picture.Height)));
        _scene = new SceneRenderer(_gl, _quality, _textures);
        _ui = new UiPainter(FindRendered);
        _list = new DrawList(_textures.Letter);
        _portraitList = new DrawList(_textures.Letter);
        _films = new(texture => new Film(
            new RenderTarget(_gl, FilmSide(texture.Width), FilmSide(texture.Height), isAntiAliased: true), _skia), FilmIdleSeconds);
    }

    public bool IsSoftware => _quality.IsSoftware;

    /// <summary>Draws into a framebuffer of the given size in pixels; 0 is the window's.</summary>
    /// <param name="isWhole">
    /// Whether the frame must show everything, as a screenshot must. Otherwise a frame that has no time left for a new
    /// portrait leaves it out, and a later frame shows it.
    /// </param>
    /// <param name="isCovered">
    /// Whether the frame shows loading's cover, so that it may take longer to ready the driver for the frames after it.
    /// </param>
    public void Paint(uint framebuffer, int width, int height, bool isAntiAliased, bool isWhole = false, bool isCovered = false)
    {
        var began = Stopwatch.GetTimestamp();
        _isWhole = isWhole;
        var fit = ScreenFit.Within(width, height, Screen.Width);
        // A film is shown about as large as its texture's size in units of the screen, so it needs no more pixels than that
        // covers. At twice those, its multisampled buffers held four times the memory for the same picture.
        var filmPixels = Math.Min(MostFilmPixels, (float)fit.Height / Screen.Height);
        if (filmPixels != _filmPixels)
        {
            // Portraits are taken at the same density as films: those of another window's size are taken anew.
            _filmPixels = filmPixels;
            _textures.ForgetPortraits();
        }

        var picture = DrawCameras(fit, isAntiAliased, isCovered);

        _gl.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (picture is null)
        {
            _gl.ClearColor(Backdrop.Dark.Red / 255f, Backdrop.Dark.Green / 255f, Backdrop.Dark.Blue / 255f, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            var bottom = height - fit.Top - fit.Height;
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
            _gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, fit.Left, bottom, fit.Left + fit.Width, bottom + fit.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }

        _gl.Disable(EnableCap.DepthTest);
        _skia.ResetContext();
        var period = Stopwatch.GetElapsedTime(_lastBegan, began).TotalSeconds;
        _lastBegan = began;
        var chance = _rehearsals is not null && _ui.IsRehearsing
            ? _rehearsals.Chance(isCovered, Time.IsHurried, period, _lastPaintSeconds, Rendering.KeepsCoveredPicture)
            : RehearsalChance.None;
        bool rehearsed = PaintInterface(SurfaceFor(framebuffer, width, height).Canvas, fit, width, height, chance);
        _rehearsals?.Took(rehearsed);
        _skia.Flush();

        _scene.Sweep();
        _textures.Sweep();
        _films.Sweep();
        ReturnFreedMemory();
        _lastPaintSeconds = Stopwatch.GetElapsedTime(began).TotalSeconds;
    }

    /// <summary>Draws a picture of a model into a new image of its own size.</summary>
    public SKImage Photograph(ModelPicture picture) => Photograph(picture, picture.Width, picture.Height);

    private SKImage Photograph(ModelPicture picture, int width, int height)
    {
        _gl.ResetState();
        using var target = new RenderTarget(_gl, width, height, isAntiAliased: true);
        picture.Collect(_portraitList);
        _scene.Draw(_portraitList, target);
        var image = target.Read();
        _skia.ResetContext();
        return image;
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_surface, _ui, _films, _picture, _plainPicture, _scene, _textures, _backdrop, _skia])
            part?.Dispose();
    }

    /// <summary>
    /// A new scene has just let go of the last one's objects, and the caches let go of what has lain idle: what they freed
    /// stays resident in the C heap until it is handed back.
    /// </summary>
    private void ReturnFreedMemory()
    {
        var scene = World.Current.Scenes.Active;
        var isNewScene = scene != _shownScene;
        if (!isNewScene && ++_framesSinceTrim < FramesBetweenTrims)
            return;
        // Text reaches the screen as images that the interface keeps, so Skia's glyphs and their outlines only serve the
        // texts still to be drawn: those of the last scene's go with it. Left to Skia's own limit, they had grown to several
        // times that limit.
        if (scene != _shownScene)
            SKGraphics.PurgeFontCache();
        (_shownScene, _framesSinceTrim) = (scene, 0);
        if (isNewScene)
            CollectLastScene();
        NativeHeap.ReturnFreed();
    }

    /// <summary>
    /// The last scene's objects lived through a whole menu or battle, so they lie in the managed heap's oldest generation,
    /// which the collector reaches only after several more scenes' worth of garbage: between battles the heap held two or
    /// three times what was alive. They are collected while the loading cover still hides the frame, and the heap's emptied
    /// pages go back to the system. A scene that came and went before any of its objects grew old, as those of the start do,
    /// leaves its garbage to the ordinary collections.
    /// </summary>
    private void CollectLastScene()
    {
        if (GC.CollectionCount(1) == _olderCollections)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _olderCollections = GC.CollectionCount(1);
    }

    /// <summary>Draws every camera that has a target, and returns the picture of the one that has none.</summary>
    private RenderTarget? DrawCameras(ScreenFit fit, bool isAntiAliased, bool isCovered)
    {
        var world = RenderSystem.Current;
        Camera? main = null;
        _gl.ResetState();
        foreach (var camera in world.Requests)
        {
            if (camera.Exists() && camera.Target is not null && !world.Cameras.Contains(camera))
                Draw(camera, FilmOf(camera.Target).Target);
        }

        world.Requests.Clear();
        // A film that the interface does not show now, such as that of a page scrolled out of sight, is not drawn: left
        // undrawn for a while, it lets go of its buffers. Its stage plays on, so the frame that shows it again films it.
        _ui.Collect();
        foreach (var camera in world.Cameras)
        {
            if (camera.Target is null)
                main = camera;
            else if (_ui.Shows(camera.Target))
                Draw(camera, FilmOf(camera.Target).Target);
        }

        if (main is null)
            return null;

        var (width, height) = (Math.Max(1, (int)(fit.Width * world.Scale)), Math.Max(1, (int)(fit.Height * world.Scale)));
        if (_picture is null || _picture.Width != width || _picture.Height != height || _picture.IsAntiAliased != isAntiAliased)
        {
            _picture?.Dispose();
            _picture = new RenderTarget(_gl, width, height, isAntiAliased);
        }

        Draw(main, _picture);
        WarmPlainPicture(main, width, height, isAntiAliased && isCovered && _quality.IsSoftware);
        return _picture;
    }

    /// <summary>
    /// On a software driver the window turns the smoothing off once frames run slow, and the driver then compiles its programs
    /// anew for a picture without it: for every material in sight at once, in the middle of a battle. The first frames of each
    /// scene that loading's cover hides also draw the picture without smoothing, off the screen, so that those are ready.
    /// </summary>
    private void WarmPlainPicture(Camera main, int width, int height, bool isWanted)
    {
        var scene = World.Current.Scenes.Active;
        if (scene != _plainWarmScene)
            (_plainWarmScene, _plainWarmFrames) = (scene, 0);
        if (!isWanted || _plainWarmFrames++ >= PlainPictureFrames)
        {
            _plainPicture?.Dispose();
            _plainPicture = null;
            return;
        }

        if (_plainPicture is null || _plainPicture.Width != width || _plainPicture.Height != height)
        {
            _plainPicture?.Dispose();
            _plainPicture = new RenderTarget(_gl, width, height, isAntiAliased: false);
        }

        Draw(main, _plainPicture);
    }

    private void Draw(Camera camera, RenderTarget target)
    {
        RenderSystem.Current.Collect(camera, camera.Aspect, _list);
        _scene.Draw(_list, target);
    }

    /// <returns>Whether the interface rehearsed a kind of drawing.</returns>
    private bool PaintInterface(SKCanvas canvas, ScreenFit fit, int width, int height, RehearsalChance chance)
    {
        var screen = SKRect.Create(fit.Left, fit.Top, fit.Width, fit.Height);
        if (fit.Width < width || fit.Height < height)
            _backdrop.Paint(canvas, screen, width, height);

        var outer = canvas.Save();
        canvas.ClipRect(screen);
        canvas.Translate(fit.Left, fit.Top);
        canvas.Scale((float)fit.Width / Screen.Width, (float)fit.Height / Screen.Height);
        bool rehearsed = _ui.Paint(canvas, chance);
        canvas.RestoreToCount(outer);
        return rehearsed;
    }

    private SKSurface SurfaceFor(uint framebuffer, int width, int height)
    {
        if (_surface is null || _surfaceKey != (framebuffer, width, height))
        {
            _surface?.Dispose();
            _surfaceKey = (framebuffer, width, height);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits,
                new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8));
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _skia.SetResourceCacheLimit(Math.Clamp(CachedScreens * 4L * width * height, LeastCacheBytes, MostCacheBytes));
        }

        return _surface;
    }

    private SKImage? FindRendered(Texture texture) => texture switch
    {
        RenderTexture { Picture: { } picture } => FindRendered(picture) ?? _textures.InMemory(picture),
        // A film that no camera has drawn into is clear. Making one only to show that would hold its multisampled buffers.
        RenderTexture film => _films.Contains(film) ? FilmOf(film).Image : Rasteriser.Nothing,
        ModelPicture when _isWhole => _textures.InMemory(texture),
        ModelPicture => _textures.InMemoryInTime(texture) ?? Rasteriser.Nothing,
        _ => null,
    };

    /// <summary>The film of a render texture, made anew when the window's size has changed how many pixels it needs.</summary>
    private Film FilmOf(RenderTexture texture)
    {
        var film = _films[texture];
        if (film.Target.Width == FilmSide(texture.Width) && film.Target.Height == FilmSide(texture.Height))
            return film;
        _films.Remove(texture);
        return _films[texture];
    }

    private int FilmSide(int units) => Math.Max(1, (int)MathF.Round(units * _filmPixels));

    /// <summary>A render texture's target, and the same pixels as the interface's painter sees them.</summary>
    private sealed class Film : IDisposable
    {
        public Film(RenderTarget target, GRContext skia)
        {
            Target = target;
            skia.ResetContext();
            var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, target.TextureId, (uint)GLEnum.Rgba8);
            using var texture = new GRBackendTexture(target.Width, target.Height, false, info);
            Image = SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        public RenderTarget Target { get; }

        public SKImage Image { get; }

        public void Dispose()
        {
            Image.Dispose();
            Target.Dispose();
        }
    }
}
