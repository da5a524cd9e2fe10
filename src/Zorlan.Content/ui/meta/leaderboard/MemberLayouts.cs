/*
 * Draws a league member in two shapes, a wide row and a podium step. Both go through Body, which
 * makes the background, the golden halo and the AvatarDataUI, then calls back for the content with
 * that avatar. ListRow fills an item that it is given, while PodiumStep creates its own, because
 * the podium is built together with its screen.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A league member as a row of a list, and on the podium.</summary>
internal static class MemberLayouts
{
    /// <summary>
    /// Public because the rivals popup sizes its rows by it, and its climb depends on the resulting
    /// heights.
    /// </summary>
    public const float RowHeight = 140;

    /// <summary>Colourless, for the game to tint.</summary>
    private static readonly Tone Blank = new(Color.White, Color.Hex(0xDADADA), Color.Hex(0x8E8E8E));

    public static SceneObject ListRow(LeaderboardItem item) => Body(item, Tone.Navy.Light, SafeWidth, RowHeight, avatar =>
    [
        Value(TextSize.Large, 84).At(Spot.Left, 58, 4).As(out item._placeText),
        AvatarWidgets.Portrait(avatar, Tone.Blue, 108).At(Spot.Left, 164, 4),
        AvatarWidgets.Flag(avatar, 50).At(Spot.Left, 210, -30),
        // The star of the pill stands out of its left end; a long name shrinks before it reaches the star.
        AvatarWidgets.Name(avatar, 44, 0).LeftAligned().Filling(248, 30, 256, 38),
        Pill(Icons.Star, 190, 62).Against(Spot.Right, 24, 4).As(out item._scoreText),
    ]);

    /// <summary>
    /// The number shrinks and rises with the step: a height of 310 gives size 93 at about -107, and
    /// 240 gives 72 at about -74. The portrait is centred 50 above the top edge, so it stands out
    /// of the step.
    /// </summary>
    public static SceneObject PodiumStep(Tone metal, float height) => Widget(new LeaderboardItem(), item =>
        Body(item, Color.Lerp(metal.Light, metal.Main, 0.4f), 276, height, avatar =>
        [
            AvatarWidgets.Portrait(avatar, metal, 170).At(Spot.Top, 0, 50),
            AvatarWidgets.Flag(avatar, 56).At(Spot.Top, 74, -14),
            Value(height * 0.3f, 140).At(Spot.Top, 0, 36 - height * 0.46f).As(out item._placeText),
            AvatarWidgets.Name(avatar, 36, 250).At(Spot.Bottom, 0, 110),
            Pill(Icons.Star, 200, 56).At(Spot.Bottom, 4, 52).As(out item._scoreText),
        ]));

    /// <summary>
    /// The background is drawn in a colourless tone, and the two colours stored here let the game
    /// tint it for the player or for others.
    /// </summary>
    private static SceneObject Body(
        LeaderboardItem item, Color color, float width, float height, Func<AvatarDataUI, SceneObject[]> content)
    {
        (item._defaultBgColor, item._userBgColor) = (color, Color.Lerp(Tone.Green.Light, Tone.Green.Main, 0.5f));
        var halo = Surfaces.Plain(Ink.Gold, 36) with { Shadow = Ink.Gold, ShadowBlur = 14 };
        // The halo comes first and reaches 6 past every edge, so the body covers its middle and
        // leaves a golden rim.
        return Group(width, height,
            Layer().Filling(-6).On(halo).As(out item._backgroundShadow),
            Widget(new AvatarDataUI(), avatar => Layer(content(avatar)).On(Surfaces.Raised(Blank)).As(out avatar._background))
                .As(out item._avatarData));
    }
}
