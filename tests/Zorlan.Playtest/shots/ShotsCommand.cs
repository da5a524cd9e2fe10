/*
 * Builds the shots command: the part of the filter before the slash chooses the sets to run, and
 * the part after it is left with Shots for the sets to ask about.
 */
using System.CommandLine;

namespace Zorlan.Playtest;

public sealed class ShotsCommand : IPlaytestCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the PNG files to." };
        var filter = new Argument<string?>("FILTER")
        {
            Description = "The start of a set's name, and after a slash a part of a shot's name, as in units/archer.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("shots", "Takes screenshots without a window.") { folder, filter };
        command.SetAction(parsed =>
        {
            // Splits at the first slash only, so a/b/c gives a and b/c.
            var parts = (parsed.GetValue(filter) ?? "").Split('/', 2);
            return Discovery.RunChosen<IShotSet>(parts[0], set => set.Name, set =>
            {
                // Begin has to come before Take, as Shots.Wants and Shots.Save read the request it
                // stores.
                Shots.Begin(parsed.GetRequiredValue(folder), set.Name, parts.ElementAtOrDefault(1) ?? "");
                set.Take();
            });
        });
        return command;
    }
}
