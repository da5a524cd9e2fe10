/*
 * Registers the debug popup and builds the two read-outs that lie over the game: battle data with
 * two keys, and frame rate with memory. The battle overlay borrows Key and Caption from
 * DebugPanelLayout through the static import, so a change to either alters the overlay as well as
 * the panel.
 */
using static Zorlan.Content.DebugPanelLayout;
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The debug tools. They are registered in every build, but show only in a debug one.</summary>
internal static class DebugLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPopup(DebugPanelLayout.Build);
        catalog.AddPart(BattleOverlay);
        catalog.AddPart(Performance);
    }

    /// <summary>
    /// The placeholders of _energyFormat are numbered by argument, not by place in the text, so {3}
    /// is printed before {2}. The third argument is rounded to a whole number and the fifth keeps
    /// at most two decimals: 12.6 and 1.50 print as 13 and x1.5.
    /// </summary>
    private static InGameDebugUI BattleOverlay() =>
        Layout(new InGameDebugUI { _energyFormat = "<color=#{0}>{1}: {3} spent {2:0} x{4:0.##}</color>" }, ui =>
        [
            Column(4,
                    Column(0, Caption("", 520).LeftAligned().As(out ui._energyInfoMaster)).Gathered(Alignment.UpperLeft),
                    Row(12, Caption("Level", 100), Caption("", 90).As(out ui._levelTimer), Caption("Run", 80),
                        Caption("", 110).As(out ui._sessionTimer)),
                    Caption("", 520).Wrapped(170).LeftAligned().As(out ui._difficultyData),
                    Row(12, Key("Restart", 150, 90).As(out ui._restartButton), Key("Speed", 150, 90).As(out ui._timeScaleButton)))
                .Gathered(Alignment.UpperLeft).Against(Spot.TopLeft, 16, 380),
        ]);

    private static PerformanceUI Performance() => Layout(new PerformanceUI(), ui =>
        [Column(0, Caption().RightAligned().As(out ui._fpsText), Caption().RightAligned().As(out ui._memoryText))
            .Against(Spot.TopRight, 16, 380)]);
}
