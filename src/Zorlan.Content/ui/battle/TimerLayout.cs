using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The battle's clock, its warnings, and the last seconds counted aloud.</summary>
internal static class TimerLayout
{
    private const float CountdownSeconds = 6;

    /// <summary>
    /// The words before and after the count are kept this narrow, and come in from no larger than the narrowest screen, so
    /// that no letter is ever off its edge while they shrink into place.
    /// </summary>
    private const float WordsWidth = 700;

    private const float WordsEntrance = Screen.MinWidth / WordsWidth;

    public static LevelTimerUI Clock() => Layout(new LevelTimerUI(), ui =>
    [
        Tile(Tone.Grey, 232, 132,
                Text("LevelTimerUI/TimeLeftText", 30, 204).Against(Spot.Top, 0, 9).As(out ui._timerHeaderText),
                Value(60, 200).Against(Spot.Bottom, 0, 10).As(out ui._timerText))
            .Against(Spot.TopRight, 20, 130).PoppingIn().As(out ui._timerPanel),
        Ribbon(Value(TextSize.Title).As(out ui._extraNotifiText), Tone.Red, 760)
            .At(0, 440).PoppingIn().As(out ui._extraNotifiContainer),
    ]);

    public static Timer321UI Countdown() => Layout(new Timer321UI(), ui =>
    {
        (SceneObject View, float From, float To, float Entrance)[] beats =
        [
            (Value(140, WordsWidth).Shaded(Tone.Yellow).As(out ui._firstText), 0, 2, WordsEntrance),
            (Value(260, 300, "3").Shaded(Tone.Yellow), 2, 3, 2),
            (Value(260, 300, "2").Shaded(Tone.Orange), 3, 4, 2),
            (Value(260, 300, "1").Shaded(Tone.Red), 4, 5, 2),
            (Value(130, WordsWidth).Shaded(Tone.Red).As(out ui._lastText), 5, CountdownSeconds, WordsEntrance),
        ];
        var clip = Clip.Once("Countdown", CountdownSeconds);
        foreach (var (i, (view, from, to, entrance)) in beats.Index())
        {
            var (start, landed, leaving, end) = (At(from + 0.01f), At(from + 0.25f), At(to - 0.2f), At(to));
            clip.On(view.Named($"Beat{i}").Faded(0).Name)
                .Scale(entrance, (start, entrance), (landed, 1, Glide.Back), (leaving, 1), (end, 0.7f))
                .Fade(0, (start, 0), (landed, 1), (leaving, 1), (end, 0));
        }

        return [Group(0, 0, [.. beats.Select(beat => beat.View)]).At(0, -400).Playing(clip).As(out ui._animation)];

        static float At(float seconds) => seconds / CountdownSeconds;
    });
}
