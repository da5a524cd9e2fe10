/*
 * Checks that lines shaped on up to eight threads at once get the same width, fonts, glyphs and
 * last positions as when shaped one by one.
 */
using Zorlan.Desktop;

namespace Zorlan.Tests;

public sealed class TextShapingTests
{
    [Fact]
    public void Texts_shaped_on_many_threads_at_once_come_out_as_they_do_one_by_one()
    {
        string[] texts = ["Win the battle", "Сражение №", "戦いに勝つ", "נצח בקרב 3", "ชนะการต่อสู้", "Kampf gewinnen", "승리"];
        var lines = Enumerable.Range(0, 280).Select(i => $"{texts[i % texts.Length]} {i}").ToArray();
        var together = new string[lines.Length];
        Parallel.For(0, lines.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => together[i] = Shaped(lines[i]));

        Assert.Equal(lines.Select(Shaped), together);
    }

    private static string Shaped(string line)
    {
        var (runs, width) = TextShaper.Shape(line, 0, line.Length, [new TextSpan(0, line.Length, null, false, false, 1)]);
        var glyphs = runs.Select(run => $"{run.Face.Typeface.FamilyName}:{string.Join(' ', run.Glyphs)}@{run.Positions[^1]}");
        return FormattableString.Invariant($"{width:0.0000} {string.Join(" | ", glyphs)}");
    }
}
