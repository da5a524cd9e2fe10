/*
 * Builds the chapters popup: a window with a vertical progress bar and a column of stops over it.
 * The bar's length and the height of a stop both come from Pitch, which keeps the stops in step
 * with the bar. The layout holds a single hidden stop, _masterChapter, as the model for a chapter.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The season's chapters as stops on a bar that rises, each with its reward beside it.</summary>
internal static class ChapterTrackLayout
{
    private const float Width = 780;
    private const float Pitch = 204;
    private const float TrackX = -316;
    private const float StopSize = 116;

    public static PreludeSeasonChaptersUI Build() => Layout(new PreludeSeasonChaptersUI(), ui =>
    {
        // Five chapters would give 5 * 204 = 1020. The bar is made lying down with this length and
        // then turned upright, and the hint stands level with its lower end, at -20 - length / 2.
        float length = Pitch * SeasonTable.Build().Chapters.Length;
        return
        [
            Backdrop(),
            Window("SeasonUI/Chapters",
                Group(Width, length + Pitch - 50,
                    Bar(Tone.Yellow, length, 48).Turned(90).At(TrackX, -20).As(out ui._progressBar),
                    Text("SeasonUI/TrackHint", 36, 590).Wrapped(110).Tinted(Ink.Soft).At(80, -20 - length / 2),
                    Column(0, Widget(new PreludeSeasonChapterItemUI(), Stop).Hidden().As(out ui._masterChapter)).At(0, -20)),
                CloseButton().As(out ui._closeButton)),
        ];
    });

    /// <summary>
    /// The three dots lie on one spot, with the number and the crown over them, so the component
    /// has to pick those that fit the chapter's state. The tick and the lock share a corner in the
    /// same way. The tick is a child of the green layer and fades together with it.
    /// </summary>
    private static SceneObject Stop(PreludeSeasonChapterItemUI node) => Group(Width, Pitch,
        Group(StopSize, StopSize,
                Dot(Tone.Green, StopSize).As(out node._indicatorPrevious),
                Dot(Tone.Navy, StopSize).As(out node._indicatorNext),
                Layer(Glow(Ink.Gold, 240).Pulsing(0.15f), Dot(Tone.Yellow, StopSize)).As(out node._indicatorCurrent),
                Value(TextSize.Title, 90).As(out node._chapterPlace),
                Icon(Icons.Crown, 84).As(out node._lastChapterContainer))
            .At(TrackX, 0).As(out node._indicatorContainer),
        Tile(Tone.Navy, 616, 176,
                Layer().On(Surfaces.Raised(Tone.Green)).With(
                        Dot(Tone.Green, 84, Icon(Chrome.Tick, 58)).At(Spot.TopRight, -26, -22).As(out node._applyIcon))
                    .As(out node._doneCanvasGroup),
                Icon(null, 132).At(Spot.Left, 88, 4).As(out node._rewardIcon),
                Value(38, 390).Wrapped(130).LeftAligned().Against(Spot.Left, 172, 4).As(out node._rewardText),
                Icon(Icons.Lock, 76).At(Spot.TopRight, -26, -22).As(out node._lockObject))
            .Against(Spot.Right).As(out node._rewardContainer));
}
