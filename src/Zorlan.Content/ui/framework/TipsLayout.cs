using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The tooltip. Its tail ends on the point that it is given, and it grows with its text; it takes no touches.</summary>
public static class TipsLayout
{
    private const float TailLength = 32;
    private const float TailOverlap = 8;

    public static TipsUI Build() => Layout(new TipsUI(), ui =>
    {
        var paper = Layer().On(Surfaces.Paper with { Shadow = Ink.Shadow, ShadowOffset = 8, ShadowBlur = 8 });
        var text = Value(38, 560).Flat().Wrapped(0).Snug().Where<SizeFitter>(fitter => fitter.FitHeight = true);
        var bubble = Row(18, paper.Floating(), Icon(null, 84).As(out ui._icon), text.As(out ui._tipsText)).Padded(36, 26, 36, 32)
            .With(new LayoutSize { MinWidth = 340 }, new KeepOnScreenUI());

        // The bubble alone slides to stay on screen, so the tails keep pointing where they were told to.
        var tails = Layer(
            Picture(Chrome.TailDown, 72, 52).At(Spot.Bottom, 0, -TailOverlap).As(out ui._arrowDown),
            Picture(Chrome.TailUp, 72, 52).Turned(180).At(Spot.Top, 0, TailOverlap).Hidden()
                .As(out ui._arrowUp)).Floating();
        ui._view = [paper, tails];
        var cloud = Column(0, bubble, tails).Against(Spot.Bottom, 0, TailLength).PoppingIn().As(out ui._balloon);
        return [Group(0, 0, cloud).Named("Cloud").As(out ui._cloudBG)];
    });
}
