/*
 * Registers the journey's menu button, the popup that lists its missions and the template for one
 * mission. The popup holds an empty column, which its list fills with tiles built by Mission. A
 * tile contains the parts for its locked, playable and completed states at once, and the game
 * picks among them through the fields of the item. The energy bar is not built here: the popup
 * names its type at registration and leaves an empty space for it.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The journey's button in the menu, and the list of its missions beneath the energy bar.</summary>
internal static class JourneyLayouts
{
    private const float RowWidth = 780;
    /// <summary>
    /// The icon is 180 wide with its centre at 108, so it ends at 198 and the texts start 16
    /// further on. A title of 320 then ends at 534, short of the action column, which begins at 780
    /// - 18 - 210 = 552.
    /// </summary>
    private const float TextsLeft = 214;
    private const float ActionWidth = 210;

    /// <summary>Left free at the window's top for the mission energy bar and its refill time.</summary>
    private const float EnergyBarRoom = 88;

    /// <summary>
    /// The mission template is registered by its item type, so the list in the popup needs no
    /// reference to it.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPart(MenuEntry);
        catalog.AddPopup(Missions, typeof(WalletMissionEnergyUI));
        catalog.AddItem<JourneyLevelMenuItemUI>(Mission);
    }

    private static JourneyLevelsMenuPart MenuEntry() => Layout(new JourneyLevelsMenuPart(), ui =>
    [
        MenuLayouts.Entry(Tone.Teal, Icons.Map, "JourneyUI/Title", Badge().As(out ui._notification))
            .InEntryColumn(1).As(out ui._journeyButton),
    ]);

    /// <summary>
    /// The group without content comes first in the window and pushes the list down by the room
    /// that the energy bar covers. Without it the bar would lie over the first missions.
    /// </summary>
    private static JourneyLevelsPopupUI Missions() => Layout(new JourneyLevelsPopupUI(), ui =>
    [
        Backdrop(),
        Window(Ribbon("JourneyUI/Title", Tone.Teal),
            Group(RowWidth, EnergyBarRoom),
            ScrollList(new JourneyLevelsListUI(), Column(14).Padded(0, 14), RowWidth + 28, 1100).On(Surfaces.Well)
                .As(out ui._missionsList),
            CloseButton().As(out ui._closeButton)).At(0, -130),
    ]);

    /// <summary>
    /// Fills in one mission tile. The colours go to the item as data because the choice between
    /// them, such as good, bad or normal for the enemy's level, depends on the mission and is made
    /// by the game.
    /// </summary>
    private static SceneObject Mission(JourneyLevelMenuItemUI item)
    {
        (item._activeTextColor, item._lockedTextColor) = (Color.White, Tone.Grey.Light.Darker(0.15f));
        (item._greenLvlColor, item._redLvlColor, item._normalLvlColor) = (Ink.Good, Ink.Bad, Ink.Gold);
        // The price label is stored on the item from inside the button, so the cost can change
        // without touching the button. The word above it may be 210 - 30 = 180 wide.
        var play = ThickButton(Tone.Green, ActionWidth, 150,
            Text("JourneyUI/Play", 44, ActionWidth - 30).At(0, 30),
            Amount(Icons.MissionEnergy, Value(TextSize.Body, 90).As(out item._energyCostText)).At(0, -26));

        // Order matters here: the locked cover comes first, so it hides the blue of the tile but
        // stays beneath the icon and the texts, which remain readable. The cover gets a clear
        // shadow so that it casts none inside the tile. The reward count is a child of the reward
        // icon and therefore moves with it.
        return Tile(Tone.Blue, RowWidth, 224,
            Layer(
                Layer().On(Surfaces.Raised(Tone.Navy) with { Shadow = Color.Clear }),
                Action(Icon(Icons.Lock, 80),
                    Value(TextSize.Small, ActionWidth).Wrapped(80).Tinted(Ink.Soft).As(out item._lockedDescriptionText)))
                .As(out item._lockedContainer),
            Icon(null, 180).At(Spot.Left, 108, 6).As(out item._missionIcon),
            Value(48, 320).LeftAligned().Against(Spot.Left, TextsLeft, 66).As(out item._missionTitle),
            Row(8,
                    Text("JourneyUI/Mission/EnemyLevel", TextSize.Small, 220).Snug().Tinted(Ink.Soft),
                    Row(4,
                        Value(36, 60).Snug().As(out item._enemyAverageLevelText),
                        Icon(Icons.Exclamation, 40).Pulsing(0.15f).As(out item._warningIcon)).Padded(14, 2).On(Surfaces.Capsule))
                .Against(Spot.Left, TextsLeft, 10),
            Row(8,
                    Text("JourneyUI/Mission/Reward", TextSize.Small, 120).Snug().As(out item._rewardText),
                    Icon(null, 64).As(out item._rewardIcon)
                        .With(Value(36, 140).LeftAligned().Against(Spot.Left, 68).As(out item._rewardCountText)))
                .Against(Spot.Left, TextsLeft, -50),
            Action(Icon(Icons.Check, 110), Text("JourneyUI/Mission/Completed", TextSize.Small, ActionWidth).Tinted(Ink.Good))
                .As(out item._completedObject),
            Action(
                play.Shining().As(out item._playButton),
                AdvertButton(AdsService.AdsPlace.GetJourneyLevel, "JourneyUI/Play", ActionWidth, 116)
                    .As(out item._playAdsButton)));
    }

    /// <summary>
    /// Puts the content in a column whose centre lies 18 + 105 = 123 from the right edge, which
    /// leaves a margin of 18. The lock, the check mark and the play buttons go through here, so the
    /// states line up in the same place.
    /// </summary>
    private static SceneObject Action(params SceneObject[] content) =>
        Column(0, content).At(Spot.Right, -18 - ActionWidth / 2, 4);
}
