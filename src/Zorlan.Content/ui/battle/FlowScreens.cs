/*
 * Registers the screens, popups and parts of the level flow with the catalog and holds plain
 * layouts for them. Register passes builders rather than finished objects; the types listed after
 * a screen's builder name the parts that belong to it. Screens such as Victory therefore contain
 * little themselves, and their controls come from a part like FinishUI.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The screens and popups that the level flow walks through, and the parts that each of them links.</summary>
internal static class FlowScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPopup(MatchMaking);
        catalog.AddScreen(() => Layout(new PreGameUI(), _ => []), typeof(HandCardsUI), typeof(CardsSelectUI));
        catalog.AddPopup(Powerups);
        catalog.AddScreen(
            Battle, typeof(BattleUI), typeof(DrawUI), typeof(HandCardsUI), typeof(SpellsUI), typeof(LevelTimerUI),
            typeof(BattleSpeedUI),
            typeof(DefenseLevelUI), typeof(WalletCoinsUI), typeof(WalletBricksUI), typeof(InGameDebugUI), typeof(PerformanceUI));
        catalog.AddPart(DefenseTimer);
        catalog.AddPopup(JourneyRoadmap);
        catalog.AddScreen(() => Layout(new CastleLootingUI(), _ => []), typeof(CastleLootingBarUI), typeof(WalletCoinsUI));
        catalog.AddPart(LootingBar);
        // Victory and defeat both name FinishUI, so one registered part, built by Finish, supplies
        // the continue button for either.
        catalog.AddScreen(() => Result(new VictoryUI(), "FinishUI/Victory/VictoryText", Tone.Yellow), typeof(FinishUI));
        catalog.AddScreen(() => Result(new DefeatUI(), "FinishUI/Defeat/DefeatText", Tone.Red), typeof(FinishUI));
        catalog.AddPart(Finish);
    }

    private static MatchMakingUI MatchMaking() =>
        Layout(new MatchMakingUI(), _ => [Background().Blocking(), Rays(Ink.Gold, 900), Icon(Icons.Swords, 420).PoppingIn()]);

    private static PowerupsSelectUI Powerups() =>
        Layout(new PowerupsSelectUI(), ui => [Backdrop(), TextButton("OtherUI/Continue", Tone.Green).As(out ui._startButton)]);

    private static GameUI Battle() => Layout(new GameUI(), ui =>
        [IconButton(Icons.Close, Tone.Red, 96).Against(Spot.TopLeft, 24, -24).As(out ui._surrenderButton)]);

    /// <summary>
    /// One bar fills both fields, so whatever is done to _timerPanel, such as hiding it, also
    /// affects _timerBar.
    /// </summary>
    private static DefenseLevelUI DefenseTimer() => Layout(new DefenseLevelUI(), ui =>
        [Bar(Tone.Orange, 600).Against(Spot.Top, 0, -300).As(out ui._timerPanel).As(out ui._timerBar)]);

    private static JourneyRoadmapUI JourneyRoadmap() =>
        Layout(new JourneyRoadmapUI(), ui => [Bar(Tone.Green, 700, 64).At(0, 500).As(out ui._progress)]);

    private static CastleLootingBarUI LootingBar() => Layout(new CastleLootingBarUI(), ui =>
    [
        Column(20,
            Counter(new WalletMasterBricks(), Icons.Brick).As(out ui._bricksMaster),
            Bar(Tone.Orange, 760, 64).As(out ui._fillProgress)).Against(Spot.Top, 0, -220),
    ]);

    /// <summary>
    /// Generic so that the caller gets its own screen type back, which lets VictoryUI and DefeatUI
    /// share a layout. Nothing is linked into the screen.
    /// </summary>
    private static T Result<T>(T screen, string titleKey, Tone tone) where T : ScreenUI =>
        Layout(screen, _ => [Background(), Ribbon(titleKey, tone).At(0, 560).PoppingIn()]);

    private static FinishUI Finish() => Layout(new FinishUI(), ui =>
    {
        SceneObject next = TextButton("OtherUI/Continue", Tone.Green).At(0, -640).As(out ZButton button);
        // FinishUI takes an array of continue buttons; this layout offers a single one, and next
        // and button are the scene object and the component of the same thing.
        ui._nextButtons = [button];
        return [next];
    });
}
