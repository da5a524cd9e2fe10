using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The screens and popups between the battles, and the parts that each of them links.</summary>
internal static class MetaScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(Menu, typeof(WalletCoinsUI), typeof(WalletBricksUI), typeof(WalletSkipitsUI), typeof(WalletStarsUI),
            typeof(BattleStartUI));
        catalog.AddPopup(() => Notice(new SettingsUI(), Icons.Settings));
        catalog.AddScreen(() => Layout(new CastleBuildingUI(), _ => []), typeof(MenuBuildingPanelUI));
        catalog.AddPart(BuildingPanel);
        catalog.AddScreen(Raids);
        catalog.AddPopup(Shields);
        catalog.AddPopup(AvatarUnlock);
        catalog.AddPopup(() => Notice(new LeaderboardRivalsPopupUI(), Icons.Leaderboard));
        catalog.AddPopup(() => Notice(new PlayerAvatarUI(), Icons.Pencil));
        catalog.AddPopup(() => Notice(new PlayerAvatarOfferUI(), Icons.Pencil));
        catalog.AddPopup(() => Notice(new JourneyLevelsPopupUI(), Icons.Map));
    }

    private static MenuUI Menu() => Layout(new MenuUI { ShowAnimationTime = 0.05f }, _ => []);

    private static CastleInvasionsUI Raids() => Layout(new CastleInvasionsUI { ShowAnimationTime = 0.05f }, _ =>
        [TextButton("OtherUI/Continue", Tone.Green).At(0, -700).OnClick(() => Services.UI.ChangeScreen<MenuUI>())]);

    private static MenuBuildingPanelUI BuildingPanel() => Layout(new MenuBuildingPanelUI(), ui =>
    {
        var building = Pill(Icons.Hammer).As(out ui._targetBuildPhase).As(out Label buildingCount);
        var preview = Pill(Icons.Brick).As(out ui._targetPreviewPhase).As(out Label previewCount);
        ui._targetBricksTexts = [buildingCount, previewCount];
        return
        [
            Group(10, 10).As(out ui.TargetPartRect),
            Group(10, 10, building, preview).As(out ui._targetBubbleRect),
            Pill(Icons.BrickPile).At(0, -600).As(out ui._buildingBar).As(out ui._currentBricksText),
            Layer().As(out ui._unitsRoadmap),
        ];
    });

    private static ShieldsCounterUI Shields() => Layout(new ShieldsCounterUI(), ui =>
    [
        Backdrop(),
        Widget(new ShieldAddedContainer { _animationDuration = 2 }, _ => Icon(Icons.Shield, 420).PoppingIn())
            .As(out ui._addedContainer),
        Widget(new ShieldBrokenContainer { _animationDuration = 1.4f }, _ => Icon(Icons.ShieldBroken, 420).PoppingIn())
            .As(out ui._brokenContainer),
    ]);

    private static AvatarUnlockPopupUI AvatarUnlock() =>
        Layout(new AvatarUnlockPopupUI(), ui =>
            [Backdrop(), Rays(Ink.Gold, 900), Icon(null, 420).PoppingIn().As(out ui._avatar)]);

    private static T Notice<T>(T popup, Sprite picture) where T : PopupUI => Layout(popup, ui =>
    [
        Backdrop(),
        Icon(picture, 420).PoppingIn(),
        TextButton("OtherUI/Continue", Tone.Green).At(0, -500).OnClick(() => ui.Hide(false)),
    ]);
}
