/*
 * Lays out the battle's corner buttons, the overtime banner, the hold-out timer and the journey
 * roadmap with its step dots. Each builder describes its objects and uses As to store those that
 * the component must reach in its fields; the rest is decoration.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The battle screen's own buttons, and what special levels and overtime add to it.</summary>
internal static class BattleScreenLayout
{
    /// <summary>
    /// Both buttons are 96 wide and their places are 110 apart, which leaves a gap of 14.
    /// </summary>
    public static GameUI Build() => Layout(new GameUI(), ui =>
    [
        SettingsButton().As(out ui._settingsButton),
        IconButton(Icons.Surrender, Tone.Red, 96).At(Spot.TopLeft, 180, -72).As(out ui._surrenderButton),
    ]);

    public static SceneObject SettingsButton() => IconButton(Icons.Settings, Tone.Blue, 96).At(Spot.TopLeft, 70, -72);

    public static BattleFinishUI Overtime() => Layout(new BattleFinishUI(), _ =>
    [
        Group(SafeWidth, 220,
            Ribbon("BattleFinishUI/Overtime", Tone.Red, 640).At(0, 35),
            Text("BattleFinishUI/Hint", TextSize.Body, SafeWidth).At(0, -75)).At(Spot.Bottom, 0, 200).PoppingIn(),
    ]);

    /// <summary>
    /// Both timer fields are taken from the same bar, so moving As to another object would split
    /// the panel from its fill.
    /// </summary>
    public static DefenseLevelUI DefenseTimer() => Layout(new DefenseLevelUI(), ui =>
    [
        Bar(Tone.Orange, 600, 64, Text("DefenseLevelUI/HoldOut", 36, 440), Icon(Icons.Shield, 100).At(Spot.Left, 4))
            .At(Spot.Top, 0, -190).PoppingIn().As(out ui._timerPanel).As(out ui._timerBar),
    ]);

    public static JourneyRoadmapUI JourneyRoadmap() => Layout(new JourneyRoadmapUI(), ui =>
    [
        Column(4,
                Text("JourneyRoadmapUI/Title", TextSize.Large, 520),
                Row(24,
                    Icon(Icons.Map, 96),
                    FixedList(new JourneyRoadmapIndicatorsList(), Row(20)).As(out ui._indicatorsList),
                    Icon(Icons.Castle, 96)))
            .Padded(44, 24, 44, 40).On(Surfaces.Window).At(0, 520).PoppingIn(),
    ]);

    public static SceneObject StepDot(PreludeSeasonMissionIndicatorUI dot)
    {
        // The disc starts empty and fills clockwise around the faint tick.
        var disc = new Box { Style = Surfaces.Candy(Tone.Green), Fill = FillDirection.Clockwise, FillAmount = 0 };
        // The fill must hold the very box that the panel shows below; with a second box, progress
        // would change something that is not on screen.
        dot._fillBar = new UIFillImage { _image = disc };
        return Panel(Surfaces.Capsule, 72, 72, Layer().With(disc), Icon(Chrome.Tick, 42).Faded(0.45f)).With(dot._fillBar);
    }
}
