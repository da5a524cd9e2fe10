/*
 * Builds the screens that close a battle. Victory and Defeat hold only scenery and a title and
 * link nothing, while Build makes the FinishUI with the opponent, streak, loot and buttons.
 * Several of its pieces are alternatives laid in the same place, and many start hidden or
 * transparent; they are linked to FinishUI fields, through which the choice among them is made. No
 * game state is read here.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The victory and defeat screens, and the part with the loot and the buttons that they share.</summary>
internal static class FinishLayout
{
    private const float TitleY = 820;
    /// <summary>
    /// Centre of the streak rows and of the slots-full notice, which share one place. Cups derives
    /// its upper edge from this value, so moving it moves all three together.
    /// </summary>
    private const float CupsY = -70;
    private const float CupsHeight = 170;
    /// <summary>
    /// Shared by the multiply and the bonus chest buttons. At 160 high they reach down to -700, and
    /// the 130-high continue button at NextY begins at -745, which leaves 45 between them.
    /// </summary>
    private const float AdvertY = -620;
    private const float NextY = -810;

    public static VictoryUI Victory() => Layout(new VictoryUI(), _ =>
    [
        Background().FadingIn(),
        Rays(Ink.Gold.WithAlpha(0.5f), 1400).At(0, TitleY),
        Watermark(Icons.Castle),
        Sparks.Emitter(Sparks.Confetti).At(Spot.Top, 0, 120),
        Title("FinishUI/Victory/VictoryText", Tone.Yellow),
    ]);

    public static DefeatUI Defeat() => Layout(new DefeatUI(), _ =>
    [
        Background(new Tone(Color.Hex(0x8A5AA8), Color.Hex(0x4E3478), Color.Hex(0x2C2052))).FadingIn(),
        Watermark(Icons.Raid),
        Title("FinishUI/Defeat/DefeatText", Tone.Red),
    ]);

    public static FinishUI Build() => Layout(new FinishUI(), ui =>
    [
        BattleScreenLayout.SettingsButton().As(out ui._settingsButton),
        IconButton(Icons.Refresh, Tone.Grey, 96).At(Spot.TopRight, -70, -72).Hidden().As(out ui._restartButton),
        Opponent(ui).At(0, 630).PoppingIn(0.15f),
        Cups(withChest: true).As(out ui._winStreakContainerWin),
        Cups(withChest: false).As(out ui._winStreakContainerLose),
        Well(AvatarWidgets.PlateWidth, 150,
                Icon(Icons.Chest(0), 120).Against(Spot.Left, 24),
                Text("FinishUI/SlotsFull", 36, 590).Wrapped(120).Against(Spot.Right, 24))
            .At(0, CupsY).PoppingIn(0.3f).As(out ui._rewardsLimitInfo),
        MultiplierBarLayout.Build().At(0, -330).With(Appearing()).As(out ui._multiplierBar),
        Text("FinishUI/NoLoot", TextSize.Large, SafeWidth).Tinted(Ink.Soft).At(0, 275).FadingIn(0.5f).As(out ui._noRewardsInfo),
        Rewards().At(0, 275).With(Appearing()).As(out ui._rewardsContainer),
        Counter(new WalletMultiplierUI(), Icons.Coin).Where<Box>(Unseen).Where<Label>(Unseen).Hidden().As(out ui._masterWallet),
        .. Buttons(ui),
    ]);

    private static SceneObject Watermark(Sprite picture) => Icon(picture, 820).At(0, -580).Faded(0.1f);

    /// <summary>
    /// Stops the drawing of one graphic but leaves its object and components in place. Build uses
    /// it on the boxes and labels of the _masterWallet counter, so these stay unseen even when the
    /// counter itself is no longer hidden.
    /// </summary>
    private static void Unseen(Graphic graphic) => graphic.Enabled = false;

    /// <summary>
    /// The pop plays on the outer group and the 1.1 scale sits on the ribbon, so the animation and
    /// the fixed size do not write to the same object.
    /// </summary>
    private static SceneObject Title(string key, Tone tone) =>
        Group(0, 0, Ribbon(Text(key, 84), tone, 620).Scaled(1.1f)).At(0, TitleY).PoppingIn();

    private static SceneObject Opponent(FinishUI ui) => Widget(new AvatarDataUI(), avatar =>
        AvatarWidgets.Plate(avatar, Tone.Navy, Value(42, 520).LeftAligned().Tinted(Ink.Gold).As(out ui._opponentResultText)).With(
            Icon(Icons.Skull, 88).Turned(-12).At(Spot.BottomLeft, 26, 16).As(out ui._enemyLoseContainer),
            Icon(Icons.Crown, 104).Turned(22).At(Spot.TopLeft, 26, 14).As(out ui._enemyWinContainer))).As(out ui._enemyDataUI);

    /// <summary>
    /// Starts at opacity 0 because the Show clip from Appearing fades it in. The grid begins 84
    /// below the top to clear the heading.
    /// </summary>
    private static SceneObject Rewards() => Widget(new RewardsContainer(), list => Group(SafeWidth, 450,
        Heading(Value(TextSize.Large, 500).As(out list._header), AvatarWidgets.PlateWidth).Against(Spot.Top),
        Grid(2, RewardItemLayouts.Width, RewardItemLayouts.Height, 0).Filling(0, 84, 0, 0).As(out list._holder))).Faded(0);

    /// <summary>
    /// Makes a new Animator per call, since the multiplier bar and the loot list are toggled apart.
    /// Hide ends at opacity 0 and scale 0.8, exactly where Show begins, so the two can follow each
    /// other without a jump.
    /// </summary>
    private static Animator Appearing() => new()
    {
        RealTime = true,
        Graph = StateGraph.Toggle(FinishUI.ShowFlag,
            Clip.Once("Show", 0.3f).Fade(0, 1).Scale(0.8f, (1, 1, Glide.Back)),
            Clip.Once("Hide", 0.25f).Fade(1, 0).Scale(1, 0.8f)),
    };

    /// <summary>A tutorial hangs its tip far below the row's pivot, so that is its upper edge.</summary>
    private static Vector2 CupsPivot => new(0.5f, 1);

    /// <summary>
    /// The pivot is the upper edge, so the position is raised by half the height: -70 + 170 / 2 =
    /// 15. The row then spans 15 to -155, the same as if it were centred on CupsY. Change the pivot
    /// and the offset together.
    /// </summary>
    private static SceneObject Cups(bool withChest) => Widget(new WinStreakCupsContainer(), row =>
    {
        // Kept in the field first, because the row below lays out the scene objects of these very
        // cups.
        row._cups = CupWidgets.Cups(124);
        var progress = Bar(Tone.Yellow, 250, 52, Value(34, 160).As(out row._progressText)).As(out UIFillImage fill);
        // The row wants the image inside the bar, not the UIFillImage that wraps it, so this can
        // only follow the line that yields fill.
        row._progressFill = fill.Image;
        var prize = Group(180, 150, Icon(Icons.Chest(0), 130).Where<Image>(chest => chest.Grayscale = 0.85f).Faded(0.7f));
        // Only the winning row gets a new chest; in the losing row _newChestImage stays unset. The
        // sparks and twinkles are children of that chest, so hiding it hides them too.
        if (withChest)
        {
            var chest = Icon(null, 190).PoppingIn().As(out row._newChestImage);
            prize.With(chest.With(Sparks.Emitter(Sparks.Burst), Twinkles(220, 220)).Hidden());
        }

        return Well(AvatarWidgets.PlateWidth, CupsHeight, Row(22,
            Row(0, [.. row._cups.Select(cup => cup.SceneObject)]),
            Column(4, Text("FinishUI/WinsForChest", TextSize.Small, 270).Tinted(Ink.Soft), progress),
            prize));
    }).At(0, CupsY + CupsHeight / 2).Where<UiRect>(row => row.Pivot = CupsPivot).PoppingIn(0.3f).Hidden();

    /// <summary>
    /// Returns three alternative sets of buttons, all hidden: continue alone, multiply with
    /// continue, and bonus chest with continue. Build spreads them last, after the other pieces.
    /// </summary>
    private static SceneObject[] Buttons(FinishUI ui)
    {
        var multiply = Row(6, Text("FinishUI/Multiply", TextSize.Large, 300).Snug(), Icon(Icons.Coin, 76));
        SceneObject[] groups =
        [
            Layer(TextButton("OtherUI/Continue", Tone.Green, 480, 160).Shining().At(0, -720).As(out ZButton next))
                .As(out ui._onlyNextButtonContainer),
            Layer(
                    AdvertButton(AdsService.AdsPlace.MultiplyCoins, multiply, 580, 160).Shining().At(0, AdvertY)
                        .As(out ui._multiplyButton),
                    TextButton("OtherUI/Continue", Tone.Green, 400, 130).At(0, NextY).As(out ui._nextButtonMultiplier))
                .As(out ui._nextAndMultButtonsContainer),
            Layer(
                    Rays(Tone.Violet.Light.WithAlpha(0.7f), 480).At(0, -360),
                    Icon(Icons.Gift, 240).Wiggling().At(0, -360),
                    AdvertTimer.Build(AdvertButton(AdsService.AdsPlace.GetLosePack, "FinishUI/BonusChest", 580, 160).Shining()
                        .As(out ui._bonusChestButton)).At(0, AdvertY).As(out ui.rvTimer),

                    // No defeat breaks the streak with the present rules, so there is never one to save.
                    AdvertButton(AdsService.AdsPlace.SaveWinStreak, "FinishUI/SaveStreak", 580).At(0, -420).Hidden()
                        .As(out ui._saveStreakButton),
                    TextButton("OtherUI/Continue", Tone.Green, 400, 130).At(0, NextY).As(out ZButton nextWithoutChest))
                .As(out ui._nextAndAdButtonsContainer),
        ];
        // Has to follow the groups, whose As calls assign these three buttons. The order matches
        // that of the groups: index 1, for example, is the continue button beside the multiply
        // advert.
        ui._nextButtons = [next, ui._nextButtonMultiplier, nextWithoutChest];
        return Array.ConvertAll(groups, group => group.FadingIn().Hidden());
    }
}
