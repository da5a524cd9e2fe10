/*
 * Gathers the playtest commands under one root and returns the invoked command's exit code.
 */
using System.CommandLine;
using System.Globalization;

namespace Zorlan.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Set first, so numbers read and print alike under any locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var root = new RootCommand("Drives and measures Zorlan.");
        foreach (var command in Discovery.All<IPlaytestCommand>())
            root.Subcommands.Add(command.Create());
        return root.Parse(args).Invoke();
    }
}
