/*
 * Draws the multiplier arc and its needle and fills the data that MultiplierBarUI works with. The
 * Ranges table is the single source: Build turns it into the numeric ranges and the containers,
 * and Range draws one coloured piece per entry. Arc and needle turn about a common pivot below the
 * bar, so the picture and the numbers agree as long as both come from the table.
 */
using static System.FormattableString;
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>An arc of five multipliers, the best in the middle, with a needle that swings beneath it.</summary>
internal static class MultiplierBarLayout
{
    private const float OuterRadius = 500;
    private const float InnerRadius = 380;
    private const float MiddleRadius = (OuterRadius + InnerRadius) / 2;
    private const float Edge = MultiplierBarUI.MAX_RANGE_VALUE;
    /// <summary>
    /// Turns the needle back 4 degrees short of the arc's ends.
    /// </summary>
    private const float Swing = Edge - 4;

    /// <summary>From left to right, in degrees that are positive to the left.</summary>
    private static readonly (float Factor, Tone Tone, float From, float To)[] Ranges =
    [
        (1.5f, Tone.Orange, Edge, 28), (2, Tone.Yellow, 28, 9), (3, Tone.Green, 9, -9),
        (2, Tone.Yellow, -9, -28), (1.5f, Tone.Orange, -28, -Edge),
    ];

    public static SceneObject Build() => Widget(new MultiplierBarUI(), bar =>
    {
        // The table runs from left to right with falling angles, while RangeData is given the
        // lower bound first: the second entry, 28 to 9, is passed as 9, 28.
        bar._ranges = Array.ConvertAll(Ranges, range =>
            new MultiplierBarUI.RangeData(range.Factor, range.Tone.Light, range.To, range.From));
        bar._containers = Array.ConvertAll(Ranges, _ =>
            new MultiplierBarUI.RangeContainer { ColorActive = Color.White.WithAlpha(0.4f) });
        // The needle's group already stands turned by Swing, so going from 0 to -2 * Swing carries
        // it from the left end to the right, and back, in 0.75 seconds each way. Change that turn
        // and this clip together.
        var swing = Clip.Loop("Swing", 1.5f).TurnZ(0, (0.5f, -2 * Swing, Glide.Linear), (1, 0, Glide.Linear));
        var strike = Clip.Once("Strike", 0.4f).Scale(1, (0.3f, 1.5f, Glide.Out), (1, 1, Glide.Bounce));
        var needle = Icon(Icons.Arrow, 110).Turned(90).At(0, InnerRadius - 36)
            .With(new ClipPlayer { Clips = [strike], RealTime = true }).As(out bar._animArrow);
        return Group(SafeWidth, 300, Group(0, 0,
        [
            .. bar._containers.Select((container, i) =>
                Range(container, Ranges[i].Factor, Ranges[i].Tone, Ranges[i].From, Ranges[i].To)),
            Group(0, 0, needle).Turned(Swing).With(new ClipPlayer { Clips = [swing], RealTime = true }).As(out bar._animBar),
        ]).At(0, -InnerRadius));
    }).Faded(0);

    /// <summary>
    /// The pieces are drawn upright, then the group is turned to the middle of its range: 28 to 9
    /// gives a band of 19 degrees turned by 18.5.
    /// </summary>
    private static SceneObject Range(MultiplierBarUI.RangeContainer container, float factor, Tone tone, float from, float to)
    {
        var band = Band(from - to, KitDrawing.Fade("band", false, tone.Light, tone.Main), "url(#band)", KitDrawing.Dark);
        return Group(0, 0,
                Glow(tone.Light, 380).At(0, MiddleRadius).Hidden().As(out container.SourceRangeGlow),
                band,
                Band(from - to, "", "#fff", "none").Tinted(container.ColorDeactive).As(out container.SourceHighlight),
                Glow(Color.White, 190).At(0, MiddleRadius).Hidden().As(out container.SourceLabelGlow),
                Value(TextSize.Large, 130, "x{0}".Format(factor)).At(0, MiddleRadius).As(out container.Label))
            .Turned((from + to) / 2).As(out container.Pivot);
    }

    /// <summary>A stretch of the ring, standing upright over the needle's pivot.</summary>
    private static SceneObject Band(float degrees, string definitions, string fill, string outline)
    {
        const int width = 220, height = 160, top = 8;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees / 2));
        // Runs along the outer arc, then back along the inner one with the opposite sweep.
        // Invariant keeps the decimal point in every culture; a comma would spoil the path.
        var path = Invariant($"M{Corner(-1, OuterRadius)}A{OuterRadius} {OuterRadius} 0 0 1 {Corner(1, OuterRadius)}")
            + Invariant($"L{Corner(1, InnerRadius)}A{InnerRadius} {InnerRadius} 0 0 0 {Corner(-1, InnerRadius)}Z");
        var sprite = KitDrawing.Drawn("Band", width, height, () =>
            $"""{definitions}<path d="{path}" fill="{fill}" stroke="{outline}" stroke-width="8" stroke-linejoin="round"/>""");
        // Puts the canvas centre at 500 + 8 - 80 = 428, so the arc's top lies exactly OuterRadius
        // from the pivot.
        return Picture(sprite, width, height).At(0, OuterRadius + top - height / 2);

        // The pivot lies at (110, 508) on the canvas, where y grows downwards. For 19 degrees the
        // outer right corner is at about (192.5, 14.9).
        string Corner(int side, float radius) =>
            Invariant($"{width / 2 + side * radius * sin} {top + OuterRadius - radius * cos}");
    }
}
