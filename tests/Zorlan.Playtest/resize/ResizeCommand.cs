/*
 * Runs the resize tour, prints for each stop and width how many elements lie elsewhere than at a
 * fresh start, and returns 1 if there are any, else 0, so that a script can tell. The comparing is
 * left to ResizeTour; only its live game uses a real window.
 */
using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>Fails when a screen does not lie after live changes of the width as it does at a fresh start of that width.</summary>
public sealed class ResizeCommand : IPlaytestCommand
{
    public Command Create()
    {
        var window = new Option<bool>("--window")
        {
            Description = "Changes the width by resizing a real window, as a player does. Needs a display.",
        };
        var command = new Command("resize",
            "Changes the screen's width to the narrowest and back at each screen, and compares it with a fresh start.")
        {
            window,
        };
        command.SetAction(parsed => Run(parsed.GetValue(window)));
        return command;
    }

    private static int Run(bool inWindow)
    {
        var found = ResizeTour.Compare(inWindow: inWindow);
        foreach (var (stop, width, differences) in found)
        {
            Console.WriteLine(differences.Count == 0
                ? $"{stop} at {width}: as at a fresh start"
                : $"{stop} at {width}: {differences.Count} elements elsewhere");
            // At most 20 differences are listed, while the line above gives their full number.
            foreach (var line in differences.Take(20))
                Console.WriteLine($"  {line}");
        }

        return found.Exists(stop => stop.Differences.Count > 0) ? 1 : 0;
    }
}
