using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A clear button over the whole screen, which may carry a label that asks for the tap.</summary>
internal static class ClickCatcherLayout
{
    public static ClickHandleUI Build() => Layout(new ClickHandleUI(), ui =>
    [
        TapArea().As(out ui._button)
            .With(Text("OtherUI/GotIt", TextSize.Title).Pulsing().At(Spot.Bottom, 0, 110).Hidden().As(out ui._holderGotIt)),
    ]);
}
