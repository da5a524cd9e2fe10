/*
 * Builds the menu's battle button with its caption and level number, and the state graph of its
 * entrance. The show trigger starts Appear from any state, and Appear passes to Idle when its clip
 * ends.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The menu's battle button.</summary>
internal static class BattleStartLayout
{
    public static BattleStartUI Build() => Layout(new BattleStartUI(), ui =>
    {
        // Idle holds full opacity, the value on which Appear ends, so the button does not flicker
        // at the change.
        var appear = new StateGraph("BattleButton")
            .State("Idle", Clip.Loop("Idle", 1).MoveY(0, 0).Fade(1, 1))
            .State("Appear", Clip.Once("Appear", 0.4f).MoveY(-70, (1, 0, Glide.Back)).Fade(0, (0.4f, 1), 1))
            .FromAny("Appear", When.Trigger(BattleStartUI.ShowTrigger), fade: 0).Go("Appear", "Idle", When.Ended);
        return
        [
            ThickButton(Tone.Green, 440, 150, Row(14, Icon(Icons.Swords, 96), Column(-8,
                    Text("BattleStartUI/Battle", 62, 280).Snug(), LevelNumber())))
                .Shining().Faded().At(0, -668).With(new Animator { Graph = appear, RealTime = true }).As(out ui._startButton),
        ];
    });

    /// <summary>The number of the level that the button starts, after the localised word for a level.</summary>
    private static SceneObject LevelNumber()
    {
        // The template puts the localised word at {0} and leaves {1} for the number. LevelTextUI
        // gets this same text object, so it writes into the label shown.
        var label = Text("BattleStartUI/Level", 34, 280).Snug().Where<LocalizationObject>(text => text._textTemplate = "{0} {1}");
        label.As(out LocalizationObject text);
        return label.With(new LevelTextUI { _localisationText = text });
    }
}
