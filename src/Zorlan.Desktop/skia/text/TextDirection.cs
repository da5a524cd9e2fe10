namespace Zorlan.Desktop;

/// <summary>
/// Orders text that mixes left-to-right and right-to-left scripts. It is the part of the Unicode bidirectional algorithm that
/// short texts without direction controls need.
/// </summary>
internal static class TextDirection
{
    /// <summary>Whether the first letter of the text belongs to a script that runs from right to left.</summary>
    public static bool StartsRightToLeft(string text) => IsRightToLeft(text.FirstOrDefault(char.IsLetter));

    /// <summary>The nesting level of each character: an odd one runs from right to left.</summary>
    public static int[] Levels(ReadOnlySpan<char> text, bool rightToLeft)
    {
        int outer = rightToLeft ? 1 : 0;
        var levels = new int[text.Length];
        bool followsRightToLeft = rightToLeft;
        for (int i = 0; i < text.Length; i++)
        {
            if (IsInNumber(text, i))
            {
                levels[i] = followsRightToLeft || rightToLeft ? 2 : 0;
            }
            else if (char.IsLetter(text[i]) || IsRightToLeft(text[i]))
            {
                followsRightToLeft = IsRightToLeft(text[i]);
                levels[i] = followsRightToLeft ? 1 : 2 * outer;
            }
            else
            {
                bool sidesAgree = followsRightToLeft == PrecedesRightToLeft(text[i..], followsRightToLeft, rightToLeft);
                levels[i] = !sidesAgree ? outer : followsRightToLeft ? 1 : 2 * outer;
            }
        }
        return levels;
    }

    /// <summary>Rearranges runs from the order in which they are read to that in which they stand, from the left.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < runs.Count; start++)
            {
                int end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static bool PrecedesRightToLeft(ReadOnlySpan<char> rest, bool atNumber, bool atEnd)
    {
        foreach (char character in rest)
        {
            if (char.IsLetterOrDigit(character))
                return char.IsDigit(character) ? atNumber : IsRightToLeft(character);
        }
        return atEnd;
    }

    private static bool IsInNumber(ReadOnlySpan<char> text, int index)
    {
        bool digitBefore = index > 0 && char.IsDigit(text[index - 1]);
        bool digitAfter = index + 1 < text.Length && char.IsDigit(text[index + 1]);
        return text[index] switch
        {
            '.' or ',' or ':' or '/' => digitBefore && digitAfter,
            // A sign belongs to the number after it, but a hyphen that joins a word to a number stays between them.
            '+' or '-' => digitAfter ? index == 0 || !char.IsLetter(text[index - 1]) : digitBefore,
            '%' or '$' => digitBefore || digitAfter,
            var character => char.IsDigit(character),
        };
    }

    private static bool IsRightToLeft(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');
}
