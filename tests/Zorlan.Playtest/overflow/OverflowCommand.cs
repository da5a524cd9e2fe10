using System.CommandLine;
using System.Diagnostics;
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>Tours the screens of the shot sets in each language, and prints every label whose text leaves its box.</summary>
public sealed class OverflowCommand : IPlaytestCommand
{
    // The narrowest screen leaves the least room, and the sets that show the game's own screens on two widths name their
    // shots so. The way into the game is shown on one width.
    private static readonly (string Set, string Shots)[] Tour =
        [("menu", "narrow"), ("battle", "narrow"), ("tutorial", "narrow"), ("startup", "")];

    // A language's tour holds about a gigabyte, so only a few run at once.
    private const int DefaultProcesses = 3;

    private const string SummaryStart = "misfits: ";

    public Command Create()
    {
        var filter = new Argument<string?>("FILTER")
        {
            Description = "A shot set, and after a slash a part of a shot's name, as in menu/home. By default the menu, "
                + "battle and tutorial sets on the narrowest screen, and the way into the game.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var languages = new Option<string[]>("--language")
        {
            Description = "The two letters of the languages to tour; by default every language that has texts.",
            AllowMultipleArgumentsPerToken = true,
        };
        var processes = new Option<int>("--processes")
        {
            Description = "How many languages are toured at once, each in a process of its own.",
            DefaultValueFactory = _ => DefaultProcesses,
        };
        var command = new Command("overflow", "Prints every label that does not fit, as: language screen key text size/box.")
        {
            filter, languages, processes,
        };
        command.SetAction(parsed =>
        {
            string? chosen = parsed.GetValue(filter);
            var chosenLanguages = parsed.GetValue(languages) is { Length: > 0 } given ? given : WithTexts();
            return chosenLanguages.Length == 1
                ? TourOne(chosen, chosenLanguages[0])
                : TourApart(chosen, chosenLanguages, Math.Max(1, parsed.GetValue(processes)));
        });
        return command;
    }

    /// <summary>Tours one language in this process, and prints its count last.</summary>
    private static int TourOne(string? chosen, string language)
    {
        var tour = chosen?.Split('/', 2) is [var chosenSet, .. var rest] ? [(chosenSet, rest.FirstOrDefault() ?? "")] : Tour;

        // A process that tours one language ends soon, so it keeps each finished copy of the game: a kept copy runs on the
        // precompiled code, which an unloadable one cannot, and the tour takes a third of the time.
        Playthrough.UnloadsFinishedGames = false;
        int exitCode = 0;
        FitInspection.Begin(language);
        foreach (var (set, shots) in tour)
        {
            exitCode |= Discovery.RunChosen<IShotSet>(set, shotSet => shotSet.Name, shotSet =>
            {
                Shots.Begin("", shotSet.Name, shots);
                shotSet.Take();
            });
        }
        Console.WriteLine($"{SummaryStart}{language} {FitInspection.End()}");
        return exitCode;
    }

    /// <summary>
    /// Tours each language in a process of its own, a few at once, passing on their misfits as they are found, and sums up
    /// the counts in the order of the languages.
    /// </summary>
    private static int TourApart(string? chosen, string[] languages, int processes)
    {
        var counts = new string[languages.Length];
        int exitCode = 0;
        Parallel.For(0, languages.Length, new ParallelOptions { MaxDegreeOfParallelism = processes }, index =>
        {
            var (code, count) = TourInProcess(chosen, languages[index]);
            counts[index] = $"{languages[index]} {count ?? "failed"}";
            Interlocked.Or(ref exitCode, count is null ? 1 : code);
        });

        Console.WriteLine($"{SummaryStart}{string.Join(", ", counts)}");
        return exitCode;
    }

    private static (int ExitCode, string? Count) TourInProcess(string? chosen, string language)
    {
        string[] tour = ["overflow", .. chosen is null ? Array.Empty<string>() : [chosen], "--language", language];
        // Under the dotnet host the playtest is a library that the host is told to run; otherwise it is its own program.
        string[] arguments = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [typeof(OverflowCommand).Assembly.Location, .. tour]
            : tour;
        using var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments)
        {
            RedirectStandardOutput = true,
        })!;

        string summary = $"{SummaryStart}{language} ";
        string? count = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(summary, StringComparison.Ordinal))
                count = line[summary.Length..];
            else
                Console.WriteLine(line);
        }
        process.WaitForExit();
        return (process.ExitCode, count);
    }

    private static string[] WithTexts() =>
        [.. LocalisationService.Codes.Where(code => TextTable.RowsOf(code.Value).Any()).Select(code => code.Key)];
}
