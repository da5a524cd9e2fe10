/*
 * Builds the new unit screen as layers that are driven by a single clip, Unlock. The clip finds
 * its targets by the names "Back", "Flash", "Unit" and "Headline", so a renamed layer needs the
 * same change in the clip. The white flash lies last, over everything, and starts transparent.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A face-down card rises, trembles and bursts open, leaving the new unit in its place.</summary>
internal static class NewUnitLayout
{
    /// <summary>
    /// In seconds, while the clip's keys are shares of it. The sparks need seconds, so they wait
    /// Burst * Length, about 0.7.
    /// </summary>
    private const float Length = 2.6f;

    /// <summary>The share of the clip at which the card bursts; the fanfare peaks with it.</summary>
    private const float Burst = 0.27f;

    public static CardsOpenUI Build() => Layout(new CardsOpenUI(), ui =>
    [
        Layer(
                Background(),
                Group(0, 0,
                        Group(0, 0, Rays(Ink.Gold.WithAlpha(0.7f), 1400), UnitPreviewLayout.Model().At(0, 60)).Named("Unit"),
                        CardBack().Named("Back"),
                        Celebration.Sparks(Burst * Length))
                    .Named("Centre"),
                Ribbon("UnitInfo/NewUnit").At(0, 700).Named("Headline"),
                Layer().On(Surfaces.Plain(Color.White)).Named("Flash").Faded(0))
            .Playing(Unlock()).As(out ui._animControl),
    ]);

    private static SceneObject CardBack() => Panel(Surfaces.Raised(Tone.Yellow) with { Radius = 56, OutlineWidth = 8 }, 440, 560,
        Layer(Rays(Color.White.WithAlpha(0.35f), 700), Icon(Icons.Question, 260)).Filling(28, 28, 28, 38)
            .On(Surfaces.Candy(Tone.Navy) with { Radius = 34, Gloss = 0 }).Clipping(34));

    /// <summary>
    /// The card shrinks to 0.92 while it trembles, then swells to 1.4 and vanishes at the burst,
    /// under the full flash. The unit appears at that key, reaches 1.2 at 0.43, holds until 0.72
    /// and is gone by 0.82, while the headline stays to the end.
    /// </summary>
    private static Clip Unlock() => Clip.Once("Unlock", Length)
        .On("Back").Scale(0.2f, (0.1f, 1, Glide.Back), (0.21f, 0.92f), (Burst, 1.4f, Glide.In), (1, 1.4f))
        .TurnZ(-25, (0.1f, 0), (0.13f, 5), (0.16f, -6), (0.19f, 7), (0.22f, -8), (0.25f, 0), (1, 0))
        .Active(true, (Burst, false))
        .On("Flash").Fade(0, (Burst - 0.04f, 0), (Burst, 1), (Burst + 0.14f, 0), (1, 0))
        .On("Unit").Scale(0, (Burst - 0.01f, 0), (Burst, 0.7f), (Burst + 0.16f, 1.2f, Glide.Back),
            (0.72f, 1.2f), (0.82f, 0, Glide.In), (1, 0))
        .On("Headline").Scale(0, (Burst + 0.05f, 0), (Burst + 0.18f, 1, Glide.Back), (1, 1));
}
