using System.CommandLine;
using System.Diagnostics;

namespace Zorlan.Playtest;

/// <summary>
/// Plays a part of a benchmark in a playtest process of its own, so that what the process holds is one copy of the game and the
/// harness, not the copies that the other parts leave behind. The part's figures are passed on as it prints them.
/// </summary>
internal sealed class OwnProcess : IPlaytestCommand
{
    private const string CommandName = "bench-part";
    private const string PeakRow = "process.peak";

    public Command Create()
    {
        var part = new Argument<string>("PART") { Description = "The part of the window benchmark." };
        var command = new Command(CommandName, "Plays a part of the window benchmark in this process.") { part };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            new WindowBenchmark().RunPart(parsed.GetValue(part)!);
            Bench.Report(PeakRow, Process.GetCurrentProcess().PeakWorkingSet64, "B");
        });
        return command;
    }

    /// <summary>Plays the part in a new process, and returns the peak of that process's working set, in bytes.</summary>
    public static long Run(string part)
    {
        // Under the dotnet host the playtest is its assembly; started by its own launcher, it is that launcher.
        var self = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(self) == "dotnet"
            ? [typeof(OwnProcess).Assembly.Location, CommandName, part]
            : [CommandName, part];
        using var process = Process.Start(new ProcessStartInfo(self, arguments) { RedirectStandardOutput = true })!;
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
