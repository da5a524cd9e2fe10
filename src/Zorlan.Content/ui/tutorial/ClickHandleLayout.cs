using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The clear button over the whole screen, and the label that asks for a tap on it.</summary>
internal static class ClickHandleLayout
{
    public static ClickHandleUI Build() => Layout(new ClickHandleUI(), ui =>
    [
        TapArea().As(out ui._button).With(
            Tile(Tone.Green, 380, 130, Text("Tutorials/GotIt", TextSize.Large, 330).At(0, 4))
                .At(0, -560).Pulsing().Hidden().As(out ui._holderGotIt)),
    ]);
}
