/*
 * Checks the order in which mixed left-to-right and right-to-left text stands on screen: each
 * character gets a level, and a list of character indices is reordered by those levels and read
 * back as a string.
 */
using Zorlan.Desktop;

namespace Zorlan.Tests;

public class TextDirectionTests
{
    [Theory]
    [InlineData("Win 3 battles", "Win 3 battles")]
    [InlineData("נותרו 25 שניות!", "!תוינש 25 ורתונ")]
    [InlineData("הילחם ב-5 שחקנים", "םינקחש 5-ב םחליה")]
    [InlineData("קשיחות: +20% חיים", "םייח +20% :תוחישק")]
    [InlineData("אווטרים 3/10", "3/10 םירטווא")]
    [InlineData("{0:N0} מטבעות", "תועבטמ 1,250")]
    [InlineData("תדרג את Zorlan?", "?Zorlan תא גרדת")]
    [InlineData("Looting אביר 2", "Looting 2 ריבא")]
    public void Characters_stand_on_screen_in_the_order_of_their_direction(string text, string onScreen)
    {
        // Filled in before the levels are taken, so that the digits and comma must keep their
        // order amid Hebrew.
        text = text.Replace("{0:N0}", "1,250");
        int[] levels = TextDirection.Levels(text, TextDirection.StartsRightToLeft(text));
        var characters = Enumerable.Range(0, text.Length).ToList();
        TextDirection.Reorder(characters, i => levels[i]);
        Assert.Equal(onScreen, string.Concat(characters.Select(i => text[i])));
    }
}
