using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Zorlan.Content;
using Zorlan.Desktop;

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

    /// <summary>Each letter of each language is drawn from a font that has it, not as the empty box of one that lacks it.</summary>
    [Fact]
    public void Every_letter_of_every_language_has_a_font()
    {
        var fonts = new FontBook();
        var lacking = Enum.GetValues<LanguageType>()
            .SelectMany(language => TextTable.RowsOf(language).SelectMany(row => row.Content.EnumerateRunes()
                .Where(letter => Rune.GetUnicodeCategory(letter) is not (UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.SpaceSeparator))
                .Where(letter => fonts.Find(letter.Value)?.Font.ContainsGlyph(letter.Value) != true)
                .Select(letter => $"{language} {row.Id} U+{letter.Value:X4}")))
            .Distinct()
            .ToList();

        Assert.True(lacking.Count == 0, string.Join('\n', lacking));
    }

    private static string Marks(string text) =>
        string.Concat(Regex.Matches(text, @"\{[^}]*\}|<[^>]*>").Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
