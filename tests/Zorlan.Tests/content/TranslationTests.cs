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

    /// <summary>
    /// The languages that put no spaces between words mark them with zero-width spaces, or a line breaks inside a word. A
    /// short name or button stays on one line, so only a text with more letters than that has to. A text with marks breaks
    /// only at them, so one that leaves a longer run of words unmarked cannot break there at all.
    /// </summary>
    [Fact]
    public void Every_longer_text_of_a_language_without_spaces_marks_its_words() =>
        Assert.Empty(Enum.GetValues<LanguageType>().SelectMany(language => Unmarked(language, TextTable.RowsOf(language))));

    public static TheoryData<string, string?> ThaiTexts => new()
    {
        { "ยิงข้ามกำแพงและน้ำ และสอยทุกอย่างที่บินได้ ต้องมีแนวหน้าคอยบัง", "marks none of its words" },
        { "ยิง\u200Bข้าม\u200Bกำแพง\u200Bและ\u200Bน้ำ และสอยทุกอย่างที่บินได้ต้องมีแนวหน้าคอยบัง", "leaves words unmarked" },
        { "ยิง\u200Bข้าม\u200Bกำแพง\u200Bและ\u200Bน้ำ และ\u200Bสอย\u200Bทุก\u200Bอย่าง\u200Bที่\u200Bบิน\u200Bได้", null },
        { "พลังงานสองเท่า", null },
        { "แกร่ง: ความเสียหาย +20%", null },
    };

    [Theory]
    [MemberData(nameof(ThaiTexts))]
    public void A_longer_thai_text_without_its_word_marks_is_named(string text, string? fault) => Assert.Equal(
        fault is null ? [] : [$"Thai: \"UnitInfo/Description/Lancer\" {fault}"],
        Unmarked(LanguageType.Thai, [new("UnitInfo/Description/Lancer", text)]));

    private static IEnumerable<string> Unmarked(LanguageType language, IEnumerable<LocalisationData> rows)
    {
        // Longer than any name or button of these languages, and than any word, and shorter than any text that wraps.
        const int LongestUnmarked = 16;
        Func<char, bool>? script = language switch
        {
            LanguageType.Thai => letter => letter is >= '\u0E00' and <= '\u0E7F',
            LanguageType.Japanese or LanguageType.Chinese => letter =>
                letter is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF'),
            _ => null,
        };
        if (script is null)
            return [];

        return rows.Select(row => row.Content.Contains('\u200B')
                ? (row.Id, Fault: LongestRun(row.Content) > LongestUnmarked ? "leaves words unmarked" : null)
                : (row.Id, Fault: Letters(row.Content) > LongestUnmarked ? "marks none of its words" : null))
            .Where(row => row.Fault is not null)
            .Select(row => $"{language}: \"{row.Id}\" {row.Fault}");

        int Letters(string text) => text.Count(letter => script(letter)
            && char.GetUnicodeCategory(letter) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark));

        // Between the places where a marked text may break: its marks, its spaces and its line breaks.
        int LongestRun(string text) => text.Replace("\\n", " ").Split(['\u200B', ' ', '\n']).Max(Letters);
    }

    private static string Marks(string text) =>
        string.Concat(Regex.Matches(text, @"\{[^}]*\}|<[^>]*>").Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
