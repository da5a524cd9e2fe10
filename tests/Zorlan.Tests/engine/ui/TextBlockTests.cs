/*
 * Checks how text is cut into lines, shrunk to its box and parsed for colour tags. The theories
 * build a TextBlock with EvenLetters as its measurer, so widths depend on character counts alone
 * and the expected breaks can be counted by hand. The last test calls RichText.Parse directly and
 * needs no measurer.
 */
namespace Zorlan.Tests;

public sealed class TextBlockTests
{
    [Theory]
    [InlineData("one two three", 8, "one two|three")]
    [InlineData("one\n\ntwo", 8, "one||two")]
    [InlineData("a unbreakable", 6, "a|unbrea|kable")]
    [InlineData("戦いだ。勝利", 3, "戦い|だ。勝|利")]
    [InlineData("最大ダメージ", 4, "最大ダ|メージ")]
    [InlineData("最大\u200Bダメージ", 4, "最大\u200B|ダメージ")]
    [InlineData("到達\u200B報酬\u200B（金）", 3, "到達\u200B|報酬\u200B|（金）")]
    [InlineData("到達\u200Bすごく長い言葉", 4, "到達\u200B|すごく長|い言葉")]
    [InlineData("ชนะแล้วไป", 5, "ชนะ|แล้ว|ไป")]
    [InlineData("ลอย\u200Bแมงกะพรุน\u200Bเย็น", 10, "ลอย\u200B|แมงกะพรุน\u200B|เย็น")]
    [InlineData("<b>1 < 2</b> <odd>", 20, "1 < 2 <odd>")]
    public void Lines_break_where_the_script_allows(string text, int letters, string expected)
    {
        // At size 10 a box of letters * 10 holds exactly that many characters: with 8, "one two"
        // (7) fits, but adding " three" does not. The 1000 height keeps the box from limiting the
        // lines.
        var block = new TextBlock(new TextRequest(text, 10, 10, new Vector2(letters * 10, 1000), Wrap: true), new EvenLetters());
        Assert.Equal(expected, string.Join('|', block.Lines.Select(line => block.Text[line.Start..line.End])));
    }

    /// <summary>
    /// Ten characters at size 40 need a width of 400. A width of 200 therefore halves the size to
    /// about 20, while 50 would call for 5, so the minimum of 10 holds and the text overflows.
    /// </summary>
    [Theory]
    [InlineData(200, 19, 20, false)]
    [InlineData(50, 10, 10, true)]
    public void Text_shrinks_to_fit_but_not_below_its_minimum(float width, float atLeast, float atMost, bool overflows)
    {
        var block = new TextBlock(new TextRequest("ten letter", 40, 10, new Vector2(width, 100)), new EvenLetters());
        Assert.InRange(block.FontSize, atLeast, atMost);
        Assert.Equal(overflows, block.Overflows);
    }

    [Fact]
    public void An_unclosed_colour_holds_to_the_end_and_plain_text_keeps_its_tags()
    {
        const string Source = "a<color=#FF0000>b<color=#00FF00FF>c</color>d";
        var spans = RichText.Parse(Source, 40, false, readsTags: true).Spans;
        // The closing tag ends only the inner green, so "d" falls back to the red that is still
        // open.
        Assert.Equal([null, Color.Red, Color.Green, Color.Red], spans.Select(span => span.Color));
        Assert.Equal(Source, RichText.Parse(Source, 40, false, readsTags: false).Text);
    }

    private sealed class EvenLetters : ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, bool bold) => text.Length;
    }
}
