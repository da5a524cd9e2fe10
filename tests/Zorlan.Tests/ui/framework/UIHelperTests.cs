/*
 * Pins down how amounts and durations are written for the player, with cases at the borders where
 * the form changes.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class UIHelperTests
{
    /// <summary>
    /// Shortened amounts are cut, not rounded: 1999 gives 1.99K and 999,999 stays 999.99K. Values
    /// in the billions get a T, and int.MinValue is written in full without grouping.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1,000", "1K")]
    [InlineData(1999, "1,999", "1.99K")]
    [InlineData(10_050, "10,050", "10.05K")]
    [InlineData(999_999, "999,999", "999.99K")]
    [InlineData(1_234_567, "1,234,567", "1.23M")]
    [InlineData(int.MaxValue, "2,147,483,647", "2.14T")]
    [InlineData(int.MinValue, "-2,147,483,648", "-2147483648")]
    public void Amounts_are_grouped_or_cut_short(int amount, string grouped, string shortened) =>
        Assert.Equal((grouped, shortened), (UIHelper.NumberWithComa(amount), UIHelper.ShortenNumber(amount)));

    [Fact]
    public void Durations_are_written_in_four_ways() => Playthrough.From(Saves.AtLevel(5)).Run(static _ =>
    {
        (long Seconds, string Texts)[] cases =
        [
            (0, "00:00:00|0h 0m|0m 0s|0 sec"),
            (3725, "01:02:05|1h 2m|2m 5s|1 hr"),
            (86_399, "23:59:59|23h 59m|59m 59s|23 hr"),
            (360_060, "100:01:00|100h 1m|1m 0s|4 d"),
        ];
        // The second form drops the seconds and the third drops whole hours, so 3725 gives 2m 5s.
        // The last keeps only the largest unit, cut down: 360,060 seconds are 4.17 days, written
        // as 4 d.
        foreach (var (seconds, texts) in cases)
        {
            Assert.Equal(texts, string.Join('|', UIHelper.FormateTime(seconds), UIHelper.FormateTimeHM(seconds),
                UIHelper.FormateTimeMS(seconds), UIHelper.FormateTimeDominate(seconds)));
        }

        // A time code without a text of its own must give an empty string, not throw.
        Assert.Equal("", UIHelper.GetLocalisedTimeCode((UIHelper.TimeCode)4));
    });
}
