/*
 * Runs a series of kills on one temporary data folder and turns the outcome into an exit code. The
 * X server must be up before the Killer is made, since its display name goes to each game that is
 * started. Server and folder are removed at the end, whether the run passes or fails.
 */
using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>Fails when a save cannot be read after the real game was killed, in a window of its own X server.</summary>
public sealed class KillsCommand : IPlaytestCommand
{
    public Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kills the game at random moments of play, and reads every save after each kill.")
        {
            count, seed,
        };
        command.SetAction(parsed => Kill(parsed.GetValue(count), parsed.GetValue(seed)));
        return command;
    }

    private static int Kill(int count, int seed)
    {
        using var display = Killer.StartDisplay(out string name);
        var folder = Directory.CreateTempSubdirectory("zorlan-kills-");
        try
        {
            var killer = new Killer(name, folder.FullName, seed);
            // An unreadable save arrives here as an InvalidOperationException and gives exit code
            // 1. With 30 as the longest life, a kill that waits for a write can take up to 60
            // seconds.
            killer.Kill(count, longestLife: 30, Console.WriteLine);
            Console.WriteLine($"{count} kills, {killer.SavesRead} saves read, every one readable.");
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            display.Kill();
            folder.Delete(recursive: true);
        }
    }
}
