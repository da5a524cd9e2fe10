/*
 * Builds two looks for the same component, PreludeSeasonMissionItemUI: a wide row and a compact
 * tile. Both get their title, bar and hint from Task and their coins from Reward, so a change
 * there shows in both. In Task the bar and the hint take the same place at the bottom, and the
 * component shows one of them.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A mission as a row of the season's list, and in small for the main menu.</summary>
internal static class MissionLayouts
{
    /// <summary>
    /// Public because the main menu's widget makes its own group of the same size around the tile.
    /// </summary>
    public const float CompactWidth = 480;
    public const float CompactHeight = 140;

    private const float RowHeight = 196;

    /// <summary>
    /// The left well ends 96 + 75 = 171 from the edge and the task begins at 192. The shade comes
    /// last, so it dims the whole row.
    /// </summary>
    public static SceneObject ListRow(PreludeSeasonMissionItemUI item) => Group(SafeWidth, RowHeight,
            Tile(Tone.Blue, SafeWidth, RowHeight,
                    Layer().On(Surfaces.Raised(Tone.Green)).As(out item._completedRewardContainer),
                    Well(150, 150, Icon(null, 124).As(out item._missionIcon)).At(Spot.Left, 96, 4),
                    Task(item, 38, 46, 470).Filling(192, 12, 198, 28),
                    Well(160, 150, Reward(item)).At(Spot.Right, -100, 4),
                    Layer(Icon(Icons.Lock, 64).At(Spot.TopLeft, 44, -42)).On(Surfaces.Plain(Ink.Shade.WithAlpha(0.5f), 30))
                        .As(out item._waitingShade))
                .As(out item._container))
        .Faded();

    /// <summary>
    /// The task's width must equal what the insets leave: 480 - 114 - 18 = 348. The reward is
    /// hidden but still built, so its fields are filled as in the row.
    /// </summary>
    public static SceneObject Compact(PreludeSeasonMissionItemUI item) => Tile(Tone.Navy, CompactWidth, CompactHeight,
            Layer().On(Surfaces.Raised(Tone.Teal)).As(out item._completedRewardContainer),
            Icon(null, 92).At(Spot.Left, 60, 4).As(out item._missionIcon),
            Task(item, 30, 36, 348).Filling(114, 8, 18, 18),
            Reward(item).Hidden())
        .As(out item._container);

    /// <summary>The title, and under it either a bar or a hint.</summary>
    private static SceneObject Task(PreludeSeasonMissionItemUI item, float textSize, float barHeight, float width) => Layer(
        Value(textSize).Wrapped(0).LeftAligned().Filling(0, 0, 0, barHeight + 2).As(out item._missionTitle),
        Bar(Tone.Yellow, width, barHeight, Value(textSize - 2, 200).As(out item._missionCurrentValue)).Against(Spot.Bottom)
            .As(out item._progressBar).As(out item._progressBarContainer),
        Value(TextSize.Small - 2, width).LeftAligned().Tinted(Ink.Gold).Against(Spot.Bottom)
            .As(out item._missionDescription).As(out item._missionDescriptionContainer));

    private static SceneObject Reward(PreludeSeasonMissionItemUI item)
    {
        // Swells to 1.14 halfway and returns to the size it started from, so the reward doesn't
        // jump at either end.
        item._compltetedRewardScaleCurve = Curve.Smooth((0, 1), (0.5f, 1.14f), (1, 1));
        return Group(150, 150,
                Icon(Icons.CoinPile, 104).At(0, 20).As(out item._rewardIcon),
                Value(36, 146).Tinted(Ink.Gold).At(0, -46).As(out item._rewardAmountText))
            .As(out item._rewardsContainer);
    }
}
