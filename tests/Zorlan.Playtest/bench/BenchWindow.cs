using System.CommandLine;
using System.Diagnostics;
using SDL;
using Zorlan.Desktop;
using static SDL.SDL3;

namespace Zorlan.Playtest;

/// <summary>
/// A real window that shows every frame of a driven game as the game's own window would. Its events are thrown away: the
/// script is the only player.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    private readonly GlWindow _window;
    private readonly FramePainter _painter;
    private readonly AntiAliasingGovernor _antiAliasing = new();
    private readonly CoverKeeper _cover = new(() => ScreenCover.IsPaintedCovered);

    public BenchWindow()
        : this((Width, Height))
    {
    }

    public BenchWindow((int Width, int Height) size)
    {
        _window = new GlWindow(size);
        _painter = new FramePainter(_window);
        FitScreen();
    }

    /// <summary>
    /// A hidden command that plays one burst of a game in a real window, on the precompiled code that the built game runs:
    /// the runtime does not use it in a copy that can be unloaded.
    /// </summary>
    public static Command Burst(string name, string description, Action play)
    {
        var command = new Command(name, description) { Hidden = true };
        command.SetAction(_ =>
        {
            Playthrough.UnloadsFinishedGames = false;
            play();
        });
        return command;
    }

    /// <summary>
    /// Shows the game's frames from now on, as the game's own window does: their lengths decide the smoothing, and a cover is
    /// kept on screen over the slow frames after it. Whatever else times the frames and asks whether loading covered them
    /// should follow after this.
    /// </summary>
    public void Show(GameDriver game)
    {
        game.Draw = Draw;
        game.Timed += took =>
        {
            var milliseconds = (float)took.TotalMilliseconds;
            if (_cover.Shows(milliseconds))
                _window.Present();
            if (_painter.IsSoftware)
                _antiAliasing.Observe(milliseconds);
        };
    }

    /// <summary>Resizes the window, and the screen that the game sees with it, as the game's own window does.</summary>
    public void Resize(int width, int height)
    {
        _window.Resize(width, height);
        SDL_PumpEvents();
        FitScreen();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }

    private void FitScreen() => Screen.Width = _window.ScreenWidth;

    private void Draw()
    {
        var began = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        var (width, height) = _window.PixelSize;
        _painter.Paint(0, width, height, _antiAliasing.IsOn, isCovered: _cover.IsPaintedCovered);
        Rendering.Timings = Rendering.Timings with { Drawing = (float)Stopwatch.GetElapsedTime(began).TotalMilliseconds };
    }
}
