using System.Globalization;

namespace Zorlan.Engine;

/// <summary>Where a line may end, including in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverStartLine = "、。，．！？：；）」』】〉》…ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%ๆฯะาำ";
    private const char WordBreak = '\u200B';
    private const string NeverEndLine = "（「『【〈《(";

    // Thai words cannot be told apart without a dictionary, but these letters always open or close a syllable. Japanese and
    // Chinese may break between any two ideographs, which can split a word in two. A text in any script that marks its
    // words with zero-width spaces therefore breaks only there and at spaces.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆฯ์";

    public static bool AllowedBefore(string text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (after == ' ' || NeverStartLine.Contains(after) || NeverEndLine.Contains(before) || !StartsLetter(after))
            return false;
        if (before is ' ' or WordBreak || (before == '-' && char.IsLetter(after)))
            return true;
        return !text.Contains(WordBreak)
            && (IsIdeographic(before) || IsIdeographic(after) || ThaiOpeners.Contains(after) || ThaiClosers.Contains(before));
    }

    /// <summary>False for the characters that only complete the one before them.</summary>
    public static bool StartsLetter(char character) => !char.IsLowSurrogate(character)
        && char.GetUnicodeCategory(character) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark);

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
