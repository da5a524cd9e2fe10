using System.Globalization;

namespace Zorlan.Engine;

/// <summary>Where a line may end, including in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverStartLine = "、。，．！？：；）」』】〉》…ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%ๆฯะาำ";
    private const char WordBreak = '\u200B';
    private const string NeverEndLine = "（「『【〈《(";

    // Thai words cannot be told apart without a dictionary, but these letters always open or close a syllable. A text that
    // marks its words with zero-width spaces breaks only there, since a syllable can be in the middle of a word.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆฯ์";

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (after == ' ' || NeverStartLine.Contains(after) || NeverEndLine.Contains(before) || !StartsLetter(after))
            return false;
        return before is ' ' or WordBreak
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before) || IsIdeographic(after)
            || ((ThaiOpeners.Contains(after) || ThaiClosers.Contains(before)) && !text.Contains(WordBreak));
    }

    /// <summary>False for the characters that only complete the one before them.</summary>
    public static bool StartsLetter(char character) => !char.IsLowSurrogate(character)
        && char.GetUnicodeCategory(character) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark);

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
