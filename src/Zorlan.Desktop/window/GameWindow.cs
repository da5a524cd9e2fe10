using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Zorlan.Desktop;

/// <summary>Shows a world in a native window until either of them ends.</summary>
public sealed class GameWindow
{
    /// <summary>Set to anything, this environment variable keeps the message boxes away, for a run that nobody watches.</summary>
    public const string NoMessageBox = "ZORLAN_NO_MESSAGE_BOX";

    private readonly GlWindow _window;
    private readonly FramePainter _painter;
    private readonly World _world;
    private readonly AntiAliasingGovernor _antiAliasing = new();
    private readonly CoverKeeper _cover;
    private volatile bool _wasSignalled;

    private GameWindow(GlWindow window, FramePainter painter, World world, Func<bool> isCovered) =>
        (_window, _painter, _world, _cover) = (window, painter, world, new CoverKeeper(isCovered));

    /// <summary>
    /// Takes the data folder, opens the window, lets <paramref name="start"/> fill a new world, runs it, and returns the exit
    /// code. Whatever ends the start or the game is told in one line on standard error and in a message box.
    /// </summary>
    /// <param name="afterFrame">Told the milliseconds that each shown frame took, once it is on screen.</param>
    /// <param name="isCovered">
    /// Whether the frame just drawn shows a cover over loading, which the window keeps on screen over the slow frames after it.
    /// </param>
    public static int Run(HostOptions options, Func<AssetCatalog> assets, Action<World, DataFolder> start,
        Action<float>? afterFrame = null, Func<bool>? isCovered = null)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Console.Error.WriteLine(FatalLog.Write(options.DataFolder, crash.ExceptionObject));
        try
        {
            using var folder = DataFolder.Open(options.DataFolder);
            using var window = new GlWindow(options.WindowSize);
            using var painter = new FramePainter(window);
            using var sound = SdlSoundDevice.TryOpen();
            using var world = new World(Random.Shared.Next(), assets());
            world.Platform.Provide<ITextMeasurer>(new SkiaTextMeasurer());
            world.Platform.Provide<IMessageBox>(new WindowMessageBox(window));
            if (sound is not null)
                world.Platform.Provide<ISoundDevice>(sound);
            new GameWindow(window, painter, world, isCovered ?? (() => false)).Run(filled => start(filled, folder), afterFrame);

            // The game ends itself when a save cannot be read or written: a folder that can no longer be written is told of
            // as at the start, and any other file by what went wrong with it.
            if (world.QuitRequested || folder.Failure is not null)
                DataFolder.RequireWritable(options.DataFolder);
            if (folder.Failure is { } failure)
                throw new HostException(failure);
            if (world.ContentFault is { } fault)
                throw new HostException(Lacking(options.DataFolder, fault));
            return 0;
        }
        catch (HostException lack)
        {
            Tell(lack.Message);
            return 1;
        }
        // A piece that a type's static set-up wanted reaches here inside the type's own fault.
        catch (Exception error) when (ContentException.Within(error) is { } fault)
        {
            Tell(Lacking(options.DataFolder, fault));
            return 1;
        }
        catch (Exception error)
        {
            Tell(FatalLog.Write(options.DataFolder, error));
            return 1;
        }
    }

    /// <summary>The piece by name, for whoever put the game together; the whole fault goes to the log.</summary>
    private static string Lacking(string dataFolder, ContentException fault)
    {
        FatalLog.Write(dataFolder, fault);
        return $"Zorlan cannot go on without a piece of its content. {fault.Message}";
    }

    /// <summary>
    /// A player who started the game from an icon sees no standard error, so the line is shown in a box as well. Where there
    /// is no display the box fails at once; tests, which have one, switch it off with <see cref="NoMessageBox"/>.
    /// </summary>
    private static unsafe void Tell(string message) => Tell(message, null);

    /// <param name="over">The window that the box belongs to, while there is one.</param>
    internal static unsafe void Tell(string message, SDL_Window* over)
    {
        Console.Error.WriteLine(message);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(NoMessageBox)))
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Zorlan", Wrapped(message), over);
    }

    /// <summary>
    /// The box is as wide as its longest line, so the text is broken at spaces into lines that fit a display. Its own line
    /// breaks stay.
    /// </summary>
    internal static string Wrapped(string message, int width = 64)
    {
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (var paragraph in message.Split('\n'))
        {
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                line.Append(line.Length > 0 ? " " : "").Append(word);
            }

            lines.Add(line.ToString());
            line.Clear();
        }

        return string.Join('\n', lines);
    }

    private void Run(Action<World> start, Action<float>? afterFrame)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        FitScreen();
        start(_world);

        var (input, clock, draw) = (new WindowInput(_window), new FrameClock(), new Action(Draw));
        try
        {
            while (!_world.QuitRequested && !_wasSignalled)
            {
                // A minimised window runs no frames, so it has nothing to hurry.
                bool isHurried = Time.IsHurried && !_window.IsMinimised;
                var seconds = clock.WaitForFrame(Time.TargetFrameRate, isHurried);
                if (!input.Pump())
                    break;

                // A minimised game stands still. The clock goes on ticking, so the pause is never seen as one long frame.
                if (_window.IsMinimised)
                    continue;

                var began = Stopwatch.GetTimestamp();
                FitScreen();
                _world.Frame(seconds, draw);
                Rendering.Timings = Rendering.Timings with { Frame = MillisecondsSince(began) };
                input.FollowFocus();
                if (_cover.Shows(MillisecondsSince(began)) && clock.IsShowDue(Time.TargetFrameRate, isHurried))
                    _window.Present();
                var milliseconds = MillisecondsSince(began);
                if (_painter.IsSoftware)
                    _antiAliasing.Observe(milliseconds);
                afterFrame?.Invoke(milliseconds);
            }
        }
        finally
        {
            _world.Quit();
        }
    }

    private static float MillisecondsSince(long timestamp) => (float)Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>The first signal lets the game save and leave; a second one ends it at once.</summary>
    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_wasSignalled;
        _wasSignalled = true;
    }

    private void FitScreen() => Screen.Width = _window.ScreenWidth;

    private void Draw()
    {
        var began = Stopwatch.GetTimestamp();
        var (width, height) = _window.PixelSize;
        _painter.Paint(0, width, height, _antiAliasing.IsOn, isCovered: _cover.IsPaintedCovered);
        Rendering.Timings = Rendering.Timings with { Drawing = MillisecondsSince(began) };
    }
}
