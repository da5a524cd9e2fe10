using System.Text.RegularExpressions;
using Zorlan.Content;

namespace Zorlan.Tests;

public class TranslationTests
{
    [Fact]
    public void Every_translation_has_every_text_with_its_placeholders_and_tags()
    {
        var english = TextTable.RowsOf(LanguageType.English).ToList();
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<LanguageType>().Except([LanguageType.English, LanguageType.Unknown]))
        {
            var translated = TextTable.RowsOf(language).ToLookup(row => row.Id, row => row.Content);
            if (translated.Count == 0)
                continue;
            faults.AddRange(english
                .Where(row => translated[row.Id].FirstOrDefault() is not { Length: > 0 } text
                    || Marks(text) != Marks(row.Content))
                .Select(row => $"{language} {row.Id}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static string Marks(string text) =>
        string.Concat(Regex.Matches(text, @"\{[^}]*\}|<[^>]*>").Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
