using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zorlan.Desktop;

/// <summary>Shows a world in a native window until either of them ends.</summary>
public sealed class GameWindow
{
    private readonly GlWindow _window;
    private readonly FramePainter _painter;
    private readonly World _world;
    private readonly AntiAliasingGovernor _antiAliasing = new();
    private volatile bool _wasSignalled;

    private GameWindow(GlWindow window, FramePainter painter, World world) =>
        (_window, _painter, _world) = (window, painter, world);

    /// <summary>Opens the window, lets <paramref name="start"/> fill a new world, runs it, and returns the exit code.</summary>
    /// <param name="afterFrame">Told the milliseconds that each shown frame took, once it is on screen.</param>
    public static int Run(HostOptions options, Func<AssetCatalog> assets, Action<World> start, Action<float>? afterFrame = null)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => FatalLog.Write(options.DataFolder, crash.ExceptionObject);
        try
        {
            DataFolder.RequireWritable(options.DataFolder);
            using var window = new GlWindow(options.WindowSize);
            using var painter = new FramePainter(window);
            using var sound = SdlSoundDevice.TryOpen();
            using var world = new World(Random.Shared.Next(), assets());
            world.Platform.Provide<ITextMeasurer>(new SkiaTextMeasurer());
            if (sound is not null)
                world.Platform.Provide<ISoundDevice>(sound);
            new GameWindow(window, painter, world).Run(start, afterFrame);

            // The game ends itself when a save fails: a folder that can no longer be written is told of as at the start.
            if (world.QuitRequested)
                DataFolder.RequireWritable(options.DataFolder);
            return 0;
        }
        catch (HostException lack)
        {
            Console.Error.WriteLine(lack.Message);
            return 1;
        }
        catch (Exception error)
        {
            FatalLog.Write(options.DataFolder, error);
            return 1;
        }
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
                var seconds = clock.WaitForFrame(Time.TargetFrameRate);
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
        _painter.Paint(0, width, height, _antiAliasing.IsOn);
        Rendering.Timings = Rendering.Timings with { Drawing = MillisecondsSince(began) };
    }
}
