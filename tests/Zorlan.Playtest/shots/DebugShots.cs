/*
 * Opens the debug panel in a running battle and fills one sheet: the overlays first, then the
 * screen after a tap on each of four buttons, captioned with the button's own text.
 */
namespace Zorlan.Playtest;

/// <summary>The debug overlays and each window of the debug panel.</summary>
public sealed class DebugShots : IShotSet
{
    public string Name => "debug";

    public void Take() => Battles.In("Meadow").WithDebug().Run(static game =>
    {
        var panel = Services.UI.GetPopup<DebugUI>();
        var sheet = new ContactSheet(5, 540, 960);
        game.BeginBattle().Seconds(3);
        sheet.AddScreen("Overlays");
        game.PressKey(Key.D);
        foreach (var button in (Button[])[panel._logButton, panel._fpsButton, panel._buildLevelButton, panel._hapticTester])
        {
            game.Tap(button).Seconds(1.5f);
            sheet.AddScreen(button.GetInChildren<Label>()!.Text);
            // A second tap on the same button ends its turn before the next one is tried.
            game.Tap(button);
        }

        sheet.Save("tools");
    });
}
