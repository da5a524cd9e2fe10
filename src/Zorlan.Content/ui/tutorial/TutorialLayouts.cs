using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>What the tutorials lay over the game.</summary>
internal static class TutorialLayouts
{
    private const float ArrowThickness = 12;
    private const float ArrowHead = 44;
    private const float BandHeight = 760;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPopup(Darkening);
        catalog.AddPopup(FingerLayout.Build);
        catalog.AddPopup(Arrows);
        catalog.AddPopup(ClickCatcher);
    }

    // The button is the only thing here that takes touches, and the vertical variant has none: a hold reaches the castle.
    private static FocusHoleUI Darkening() => Layout(new FocusHoleUI(), ui =>
    [
        Widget(new TutorialMaskPlane(), plane => Layer(
            Layer(TapArea().Faded().Where<ZButton>(button => button.DisableFeedback = true).As(out ui._zButton))
                .With(new HoleShade()).As(out ui._holderFullBackground),
            Layer(Band().Against(Spot.Top), Band().Turned(180).At(Spot.Bottom, 0, BandHeight / 2))
                .With(new HoleShade { Alpha = 0.3f }).FadingIn().Hidden().As(out ui._holderVerticalBackground),
            Group(0, 0).As(out plane._target)).Faded()).As(out ui._holeImage),
    ]);

    private static SceneObject Band() =>
        Panel(new BoxStyle { Top = Ink.Shade, Bottom = Ink.Shade.WithAlpha(0) }, 2 * SafeWidth, BandHeight);

    private static ArrowUI Arrows() => Layout(new ArrowUI { _startOffset = 44, _endOffset = 6 }, ui =>
    [
        Group(0, ArrowThickness,
                Layer().Filling(0, 0, ArrowHead / 2, 0)
                    .On(Surfaces.Plain(Color.White, ArrowThickness / 2) with { Outline = Ink.Outline, OutlineWidth = 2 }),
                Icon(Icons.Arrow, ArrowHead).Against(Spot.Right))
            .Where<UiRect>(arrow => arrow.Pivot = new Vector2(0, 0.5f)).Named("Arrow").Hidden().As(out ui._masterArrow),
    ]);

    /// <summary>A clear button over the whole screen, which may carry a label that asks for the tap.</summary>
    private static ClickHandleUI ClickCatcher() => Layout(new ClickHandleUI(), ui =>
    [
        TapArea().As(out ui._button).With(
            Tile(Tone.Green, 420, 140, Text("OtherUI/GotIt", TextSize.Large, 380).At(0, 6))
                .Blocking().Pulsing().At(Spot.Bottom, 0, 110).Hidden().As(out ui._holderGotIt)),
    ]);
}
