using System.CommandLine;
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>Tours the screens of the shot sets in each language, and prints every label whose text leaves its box.</summary>
public sealed class OverflowCommand : IPlaytestCommand
{
    // The narrowest screen leaves the least room, and the sets that show the game's own screens name their shots so.
    private const string DefaultFilter = "narrow";
    private static readonly string[] TouringSets = ["menu", "battle", "tutorial"];

    public Command Create()
    {
        var filter = new Argument<string?>("FILTER")
        {
            Description = "A shot set, and after a slash a part of a shot's name, as in menu/home. By default the menu, "
                + "battle and tutorial sets on the narrowest screen.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var languages = new Option<string[]>("--language")
        {
            Description = "The two letters of the languages to tour; by default every language that has texts.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("overflow", "Prints every label that does not fit, as: language screen key text size/box.")
        {
            filter, languages,
        };
        command.SetAction(parsed =>
        {
            string[] parts = parsed.GetValue(filter) is { } chosen ? chosen.Split('/', 2) : [];
            var sets = parts.Length > 0 ? [parts[0]] : TouringSets;
            string shots = parts.ElementAtOrDefault(1) ?? (parts.Length > 0 ? "" : DefaultFilter);
            var chosenLanguages = parsed.GetValue(languages) is { Length: > 0 } given ? given : WithTexts();

            int exitCode = 0;
            var counts = new List<string>();
            foreach (string language in chosenLanguages)
            {
                FitInspection.Begin(language);
                foreach (string set in sets)
                {
                    exitCode |= Discovery.RunChosen<IShotSet>(set, shotSet => shotSet.Name, shotSet =>
                    {
                        Shots.Begin("", shotSet.Name, shots);
                        shotSet.Take();
                    });
                }
                counts.Add($"{language} {FitInspection.End()}");
            }

            Console.WriteLine($"misfits: {string.Join(", ", counts)}");
            return exitCode;
        });
        return command;
    }

    private static string[] WithTexts() =>
        [.. LocalisationService.Codes.Where(code => TextTable.RowsOf(code.Value).Any()).Select(code => code.Key)];
}
