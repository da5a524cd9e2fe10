using System.Diagnostics;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>
/// The real game started on the folder of a game that is running, as by a second click on its icon. It must stop at once,
/// say why, and touch no file.
/// </summary>
internal static class SecondCopy
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <exception cref="InvalidOperationException">
    /// The copy ran, said nothing of the game that holds the folder, or changed a file.
    /// </exception>
    public static void Start(string folder)
    {
        var before = Snapshot(folder);
        var game = Path.Combine(AppContext.BaseDirectory, "Zorlan.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Should the copy get past the folder, it finds no display rather than a window to play in.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[GameWindow.NoMessageBox] = "1";
        using var copy = Process.Start(start)!;
        var output = copy.StandardOutput.ReadToEndAsync();
        var errors = copy.StandardError.ReadToEndAsync();
        if (!copy.WaitForExit(Patience))
        {
            copy.Kill();
            throw new InvalidOperationException("A second copy of the game on the same folder did not stop.");
        }

        copy.WaitForExit();
        if (copy.ExitCode == 0 || !errors.Result.Contains("already running", StringComparison.Ordinal))
        {
            throw new InvalidOperationException(
                $"A second copy on the same folder ended with code {copy.ExitCode}: {errors.Result}{output.Result}");
        }

        if (Snapshot(folder) != before)
            throw new InvalidOperationException("A second copy of the game on the same folder changed its files.");
    }

    private static string Snapshot(string folder) => string.Join('\n', new DirectoryInfo(folder).EnumerateFileSystemInfos()
        .OrderBy(entry => entry.Name, StringComparer.Ordinal)
        .Select(entry => $"{entry.Name} {entry.LastWriteTimeUtc.Ticks} {(entry as FileInfo)?.Length}")
        .Prepend($"{Directory.GetLastWriteTimeUtc(folder).Ticks}"));
}
