using System.CommandLine;
using System.Globalization;

namespace Zorlan.Playtest;

/// <summary>Writes the driven part's saves to a folder and prints the clock to pass to it, so that a part can be run alone.</summary>
internal sealed class PartSaves : IPlaytestCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("FOLDER");
        var command = new Command("bench-saves", "Writes the window benchmark's saves.") { folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var player = WindowBenchmark.Player();
            var to = parsed.GetValue(folder)!;
            to.Create();
            player.CopyFilesTo(to.FullName);
            Console.WriteLine(player.Clock.ToString("O", CultureInfo.InvariantCulture));
        });
        return command;
    }
}
