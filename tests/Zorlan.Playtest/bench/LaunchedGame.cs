using System.Diagnostics;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>
/// The built game in its own process and window, as a player starts it, printing a line for each frame that it shows.
/// </summary>
internal sealed class LaunchedGame : IDisposable
{
    private readonly Process _process;
    private readonly long _launched = Stopwatch.GetTimestamp();
    private readonly StringWriter _errors = new();

    /// <param name="dataFolder">Where it finds its saves.</param>
    /// <param name="environment">Variables set for the game besides those of this process.</param>
    public LaunchedGame(string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
    {
        // Under the playtest's own host the game runs on the very runtime that ./play starts it with.
        var host = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";
        var game = Path.Combine(AppContext.BaseDirectory, "Zorlan.Desktop.dll");
        var size = $"{BenchWindow.Width}x{BenchWindow.Height}";
        var start = new ProcessStartInfo(host, [game, "--data", dataFolder, "--size", size, "--timings"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [GameWindow.NoMessageBox] = "1" },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => _errors.WriteLine(line.Data);
        _process.BeginErrorReadLine();
    }

    public TimeSpan SinceLaunch => Stopwatch.GetElapsedTime(_launched);

    /// <summary>The peak of the memory that the process has held, so far, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    /// <summary>Waits for the next frame that the game shows, and tells whether it takes input.</summary>
    public bool NextFrameTakesInput() =>
        (_process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"The game ended early.\n{_errors}"))
            .EndsWith(" input", StringComparison.Ordinal);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
