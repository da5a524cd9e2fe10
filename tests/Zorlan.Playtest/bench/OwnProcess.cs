using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Zorlan.Playtest;

/// <summary>
/// Plays a part of a benchmark in a playtest process of its own, so that what the process holds is one copy of the game and the
/// harness, not the copies that the other parts leave behind. The part's figures are passed on as it prints them.
/// </summary>
internal sealed class OwnProcess : IPlaytestCommand
{
    private const string CommandName = "bench-part";
    private const string PeakRow = "process.peak";
    private const string SavesOption = "--saves", ClockOption = "--clock";

    public Command Create()
    {
        var part = new Argument<string>("PART") { Description = "The part of the window benchmark." };
        var saves = new Option<DirectoryInfo?>(SavesOption)
        {
            Description = "The player's data folder, written by another process. Without it, this process builds the saves in"
                + " a headless game of its own first, and holds what that game leaves.",
        };
        var clock = new Option<string?>(ClockOption) { Description = "The time on that player's calendar, as ISO 8601." };
        var command = new Command(CommandName, "Plays a part of the window benchmark in this process.") { part, saves, clock };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var player = parsed.GetValue(saves) is { } folder
                ? Playthrough.FromFolder(folder.FullName, DateTimeOffset.Parse(
                    parsed.GetValue(clock) ?? throw new ArgumentException($"{SavesOption} needs {ClockOption}."),
                    CultureInfo.InvariantCulture))
                : null;
            new WindowBenchmark().RunPart(parsed.GetValue(part)!, player);
            Bench.Report(PeakRow, Process.GetCurrentProcess().PeakWorkingSet64, "B");
        });
        return command;
    }

    /// <summary>
    /// Plays the part in a new process on the player's saves, written to a folder for it, and returns the peak of that process's
    /// working set, in bytes.
    /// </summary>
    /// <param name="environment">Variables set for that process besides those of this one.</param>
    public static long Run(string part, Playthrough player, IReadOnlyDictionary<string, string>? environment = null) =>
        player.InCopiedFolder(folder => Run(part,
            [SavesOption, folder, ClockOption, player.Clock.ToString("O", CultureInfo.InvariantCulture)], environment));

    /// <summary>Plays the part in a new process, and returns the peak of that process's working set, in bytes.</summary>
    public static long Run(string part, string[]? options = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        // Under the dotnet host the playtest is its assembly; started by its own launcher, it is that launcher.
        var self = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [typeof(OwnProcess).Assembly.Location, CommandName, part, .. options ?? []]
            : [CommandName, part, .. options ?? []];
        var start = new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        long? peak = null;
        while (process.StandardOutput.ReadLine() is { } row)
        {
            if (row.StartsWith(PeakRow + " ", StringComparison.Ordinal))
                peak = long.Parse(row.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            else
                Console.WriteLine(row);
        }

        process.WaitForExit();
        return process.ExitCode == 0 && peak is { } bytes
            ? bytes
            : throw new InvalidOperationException($"The benchmark's part \"{part}\" failed with exit code {process.ExitCode}.");
    }
}
