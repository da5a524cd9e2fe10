/*
 * Builds the season's screen, its menu widget and its introduction, and registers them together
 * with the chapters popup and the mission row. On the screen, the prize hangs under the title bar
 * and the claim button stands above the tab bar, while the mission list fills what is left between
 * them. The constants below tie these places together, so a change of one height moves its
 * neighbours too.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The season's screen, its widget in the main menu, and its introduction.</summary>
internal static class SeasonLayouts
{
    /// <summary>
    /// Both heights set where the list begins: the prize ends at 256 + 26 + 290 = 572, and the list
    /// starts at 256 + 290 + 36 = 582, which leaves a gap of 10.
    /// </summary>
    private const float TitleBarHeight = 256;
    private const float PrizeHeight = 290;

    /// <summary>
    /// The dock adds 20 + 190 + 14 = 224 to the tab bar's height, the last 14 being the gap between
    /// the button and the list.
    /// </summary>
    private const float ClaimHeight = 190;
    private const float ClaimLift = 20;

    /// <summary>The band above the tab bar that the claim button takes, so that no row ever lies under the button.</summary>
    private const float ClaimDockHeight = TabBarHeight + ClaimLift + ClaimHeight + 14;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(Season, typeof(MenuButtonsPanelUI));

        // The season hides these bars itself, and a bar that the screen linked would stay hidden on the next tab.
        catalog.AddPopup(ChapterTrackLayout.Build, typeof(WalletCoinsUI), typeof(WalletSkipitsUI));
        catalog.AddPopup(Introduction);
        catalog.AddPart(MenuWidget);
        catalog.AddItem<PreludeSeasonMissionItemUI>(MissionLayouts.ListRow);
    }

    private static PreludeSeasonUI Season() => Layout(new PreludeSeasonUI(), ui =>
    [
        Background(),
        ScrollList(new PreludeSeasonMissionsList(), Shrinking(Column(14)).Padded(0, 16, 0, 16))
            .Filling(0, TitleBarHeight + PrizeHeight + 36, 0, ClaimDockHeight).As(out ui._missionsList),
        TitleBar(TitleBarHeight),
        Text("SeasonUI/Title", TextSize.Title + 8, 400).Shaded(Tone.Yellow).At(Spot.Top, 0, -104),
        Value(46, 600).Tinted(Ink.Soft).At(Spot.Top, 0, -188).As(out ui._chapterCountText),
        IconButton(Icons.Map, Tone.Blue, 120).At(Spot.TopRight, -90, -128).As(out ui._infoButton),
        Prize(ui).Against(Spot.Top, 0, TitleBarHeight + 26),
        ClaimButton(ui).Against(Spot.Bottom, 0, TabBarHeight + ClaimLift),
    ]);

    /// <summary>Makes a column close up around a child that shrinks away.</summary>
    private static SceneObject Shrinking(SceneObject column) => column.Where<ColumnLayout>(layout => layout.CountsScale = true);

    /// <summary>
    /// The rays are wider than the space to the left of their centre, so their layer is clipped to
    /// rounded corners to keep them inside the tile.
    /// </summary>
    private static SceneObject Prize(PreludeSeasonUI ui) => Tile(Tone.Violet, SafeWidth, PrizeHeight,
        Layer(Rays(Ink.Gold.WithAlpha(0.55f), 420).At(Spot.Left, 124)).Filling(6, 6, 6, 14).Clipping(24),
        Icon(null, 190).At(Spot.Left, 124, 6).Wiggling().As(out ui._rewardIcon),
        Text("SeasonUI/ChapterReward", 44, 590).Tinted(Ink.Gold).At(112, 100),
        Value(36, 590).Wrapped(96).At(112, 28).As(out ui._rewardText),
        Well(604, 96,
                FixedList(new PreludeSeasonMissionIndicatorsList(), Row(8)).At(-52, 0).As(out ui._indicatorsList),
                Value(44, 96).At(Spot.Right, -62).As(out ui._missionsCountText))
            .At(108, -72));

    /// <summary>
    /// The column counts its child's scale, so it closes up as the button shrinks. The inner As
    /// must come first: it sets ui._claimButton, whose _parentLayoutGroup the outer As then fills.
    /// C# evaluates the receiver before the argument, which gives that order.
    /// </summary>
    private static SceneObject ClaimButton(PreludeSeasonUI ui) => Shrinking(Column(0,
            Widget(new PreludeSeasonClaimButton(), claim =>
                    Panel(Surfaces.Plain(Ink.Shade, 60) with { Shadow = Ink.Shade, ShadowBlur = 30 }, 560, ClaimHeight,
                        TextButton("SeasonUI/Claim", Tone.Green, 520, 150).Shining().As(out claim._button)))
                .Faded().Hidden().As(out ui._claimButton)))
        .As(out ui._claimButton._parentLayoutGroup);

    /// <summary>
    /// The green claim panel takes no taps of its own. The whole group is the button, so a tap on
    /// the mission or on the panel reaches the same _button.
    /// </summary>
    private static PreludeSeasonMenuButton MenuWidget() => Layout(new PreludeSeasonMenuButton(), ui =>
    [
        Widget(new PreludeSeasonMenuMissionUI(), widget => Group(MissionLayouts.CompactWidth, MissionLayouts.CompactHeight,
                    Widget(new PreludeSeasonMissionItemUI(), MissionLayouts.Compact).As(out widget._missionItem),
                    Panel(Surfaces.Candy(Tone.Green), 354, 48, Text("SeasonUI/Claim", TextSize.Small + 2, 320))
                        .At(Spot.Bottom, 48, 36).Pulsing(0.04f).As(out widget._claimButton))
                .Tappable(pressedScale: 0.97f).As(out widget._button))
            .At(Spot.Top, 66, -198).Hidden().As(out ui._deckMission),
    ]);

    /// <summary>
    /// There is no close button here, so the start button is the one control that the component is
    /// given.
    /// </summary>
    private static PreludeSeasonTutorialUI Introduction() => Layout(new PreludeSeasonTutorialUI(), ui =>
    [
        Window("SeasonUI/Title",
            Group(300, 280, Rays(Ink.Gold.WithAlpha(0.6f), 400), Icon(Icons.Season, 240)),
            Text("SeasonUI/Introduction", 44, 740).Wrapped(190),
            TextButton("SeasonUI/Start", Tone.Green).Shining().As(out ui._startButton)),
    ]);
}
