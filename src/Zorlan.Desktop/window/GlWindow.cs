using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorlan.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Zorlan";
    private const float ShareOfDisplay = 0.9f;
    private const float DefaultAspect = 9f / 16;
    private const int MinWidth = 180, MinHeight = 320, FallbackHeight = 960;

    private readonly SDL_GLContextState* _context;

    /// <param name="size">In the desktop's units; none fits the window to the display.</param>
    /// <param name="isOffscreen">Shows nothing and, where the system allows, needs no display.</param>
    public GlWindow((int Width, int Height)? size, bool isOffscreen = false)
    {
        StartVideo(isOffscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var (width, height) = size ?? FitToDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | (isOffscreen
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Handle = SDL_CreateWindow(Title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new HostException($"Zorlan needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Real pixels for each unit in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The width of the screen that the game sees when this window shows it.</summary>
    public int ScreenWidth => ScreenFit.For(PixelSize.Width, PixelSize.Height).ScreenWidth;

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Gives the window another size in the desktop's units, as a player dragging its border does.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Takes the context for the calling thread, or lets go of it so that another thread can.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? _context : null);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool isOffscreen)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (isOffscreen && OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"Zorlan found no display to open its window on ({SDL_GetError()}).");

        // Without a display SDL falls back on drivers that show nothing, where the game would run unseen.
        var wasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!wasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException("Zorlan found no display to open its window on.");
    }

    private static (int Width, int Height) FitToDisplay()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? MathF.Min(room.h * ShareOfDisplay, room.w / DefaultAspect)
            : FallbackHeight;
        return ((int)(height * DefaultAspect), (int)height);
    }
}
