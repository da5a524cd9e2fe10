/*
 * Builds the bench command, whose action hands the optional name to Discovery.RunChosen with two
 * delegates: one reads a benchmark's Name to choose by, the other calls its Run.
 */
using System.CommandLine;

namespace Zorlan.Playtest;

public sealed class BenchCommand : IPlaytestCommand
{
    public Command Create()
    {
        var name = new Argument<string?>("NAME")
        {
            Description = "The start of a benchmark's name.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("bench", "Measures speed, and prints one row for each figure: name, value, unit.") { name };
        command.SetAction(parsed =>
            Discovery.RunChosen<IBenchmark>(parsed.GetValue(name), bench => bench.Name, bench => bench.Run()));
        return command;
    }
}
