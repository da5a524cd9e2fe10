using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The main menu: the castle shows through it, and nearly all that lies over the castle is a linked part.</summary>
internal static class MenuLayouts
{
    private const float SecondLine = -196;
    private const float FirstEntry = -372;
    private const float EntryPitch = 206;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(Menu,
            typeof(ChestsPanelUI), typeof(ReceivedAttacksPartUI), typeof(JourneyLevelsMenuPart), typeof(PreludeSeasonMenuButton),
            typeof(BattleStartUI), typeof(MenuButtonsPanelUI),
            typeof(WalletCoinsUI), typeof(WalletBricksUI), typeof(WalletSkipitsUI), typeof(WalletStarsUI));
        catalog.AddPart(TabBarLayout.Build);
        SettingsLayouts.Register(catalog);
        BuildingLayouts.Register(catalog);
        ChestSlotLayouts.Register(catalog);
        catalog.AddPopup(ChestDetailsLayout.Build);
        RaidListLayouts.Register(catalog);
        RaidSceneLayouts.Register(catalog);
        ProfileLayouts.Register(catalog);
        JourneyLayouts.Register(catalog);
    }

    /// <summary>A button of the column at the left of the castle.</summary>
    public static SceneObject Entry(Tone tone, Sprite icon, string key, SceneObject badge) => Group(150, 160,
        Tile(tone, 136, 136).At(0, 8),
        Icon(icon, 118).At(0, 22),
        Text(key, TextSize.Small, 170).At(0, -60),
        badge).Tappable();

    public static SceneObject InEntryColumn(this SceneObject entry, int place) =>
        entry.At(Spot.TopLeft, 96, FirstEntry - EntryPitch * place);

    // Shown with a delay, so that a screen which returns here can finish its own business first.
    private static MenuUI Menu() => Layout(new MenuUI { ShowAnimationTime = 0.05f }, ui =>
    [
        Layer().Filling(0, 260, 0, 620).Named("CastleDragArea").With(new PreviewEventTrigger()),
        IconButton(Icons.Settings, Tone.Blue, 104).At(Spot.TopRight, -74, SecondLine).As(out ui._settingsButton),
        IconButton(Icons.Refresh, Tone.Grey, 104).At(Spot.TopRight, -194, SecondLine).Hidden().As(out ui._restartButton),
    ]);
}
