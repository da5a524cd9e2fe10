/*
 * Builds the panel with the enemy, the brick counter and the loot bar, and the pieces that appear
 * along with it. Build creates its own component, whereas Marker and Received are handed one and
 * fill its image and text fields. Their pictures start empty and are set through those fields.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The loot bar over the falling castle, with its markers.</summary>
internal static class LootingLayout
{
    private const float BarWidth = 720;
    private const float BarHeight = 64;
    /// <summary>
    /// Inset of the fills and the marker list within the capsule. Marker subtracts it twice, so its
    /// line is 64 - 12 = 52 high and fits the inner height.
    /// </summary>
    private const float BarRim = 6;

    public static CastleLootingBarUI Build() => Layout(new CastleLootingBarUI
    {
        _progressColors = [Tone.Yellow.Main, Tone.Green.Light, Tone.Teal.Light, Tone.Pink.Light],
        _progressBackgroundColor = Tone.Navy.Dark,
    }, ui =>
    {
        // Carries only the shading; the colours are given apart, in _progressColors and
        // _progressBackgroundColor.
        var white = Surfaces.Plain(Color.White, BarHeight) with { Bottom = Color.Hex(0xD0D0D0), Gloss = 0.3f };
        // Built ahead of the panel because the UIFillImage further down takes
        // ui._progressForeground, which is assigned here.
        var bar = Panel(Surfaces.Capsule, BarWidth, BarHeight,
            Layer().Filling(BarRim).On(white).As(out ui._progressBackground),
            Layer().Filling(BarRim).On(white).As(out ui._progressForeground),
            FixedList(new LootingRewardItemsList(), Layer().Filling(BarRim)).As(out ui._rewardItemsList));
        return
        [
            Panel(Surfaces.Window, SafeWidth, 390,
                    Widget(new AvatarDataUI(), avatar => Group(470, 124,
                            AvatarWidgets.Portrait(avatar, Tone.Red, 124).Against(Spot.Left),
                            Text("CastleLootingUI/Title", TextSize.Small, 320).LeftAligned().Tinted(Ink.Soft)
                                .Against(Spot.TopLeft, 142, 8),
                            AvatarWidgets.Name(avatar, 46, 320).LeftAligned().Against(Spot.BottomLeft, 142, 8)))
                        .Against(Spot.TopLeft, 34, 30).As(out ui._enemyAvatarData),
                    bar.With(ui._fillProgress = new UIFillImage { _image = ui._progressForeground }).Against(Spot.Bottom, 0, 46),
                    Counter(new WalletMasterBricks(), Icons.Brick, 260, 88)
                        .Against(Spot.TopRight, 36, 48).As(out ui._bricksMaster))
                .Against(Spot.Top, 0, 136).SlidingIn(0, 560),
        ];
    });

    public static SceneObject Marker(LootingRewardsItem marker) => Group(0, 0,
        Panel(Surfaces.Plain(Color.White, 4), 8, BarHeight - 2 * BarRim).As(out marker._dotImage),
        Icon(null, 108).At(0, 84).As(out marker._rewardImage),
        Icon(Icons.Check, 64).At(34, 58).PoppingIn().As(out marker._passedImage)).At(Spot.Left);

    /// <summary>
    /// The clip's key times are fractions of item._lifeTime, which is read now and so must be set
    /// beforehand. With a life of 2 seconds the prize has arrived after 0.4, drifts until 1.6, then
    /// shrinks away while rising.
    /// </summary>
    public static SceneObject Received(LootingRewardsReceiveItem item)
    {
        var flourish = Clip.Once("Received", item._lifeTime)
            .Scale(0, (0.2f, 1, Glide.Back), (0.8f, 1.05f), (1, 0, Glide.In))
            .MoveY(-80, (0.2f, 0, Glide.Out), (0.8f, 20), (1, 160));
        return Group(0, 0, Group(0, 0,
            Rays(Ink.Gold, 680),
            Sparks.Emitter(Sparks.Burst),
            Icon(null, 320).As(out item._rewardImage),
            Value(TextSize.Large, 640).At(0, -210).As(out item._cardPackText)).At(0, 20).Playing(flourish));
    }
}
