/*
 * Plays levels from match making to their end and compares the events raised on the way with exact
 * lists. EnterBattle brings a playthrough into a running battle, and Fell takes all towers of one
 * army. Record returns a list that keeps filling while the game runs, so it is called before the
 * step under test and compared after it. Further tests cover the choice of scene, the decorations
 * shown, the cover over loading and the camera shake.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// The recorded lists are compared whole, so an event named here but missing from an expected
    /// list must not have been raised.
    /// </summary>
    private static readonly string[] EndingEvents =
    [
        "OnBattleOver", "OnPreVictory", "OnCastleLootingStarted", "OnCastleLootingFinished", "OnSurrender", "OnGameOver",
        "OnVictory", "OnDefeat", "OnClearScene",
    ];

    private static GameStorageData Save => Storages.Get<GameStorage>().Data;

    [Fact]
    public void A_tower_lost_during_the_looting_changes_nothing() => Playthrough.From(Saves.AtLevel(4)).Run(game =>
    {
        var events = EnterBattle(game).Record(EndingEvents);
        Fell(game, ArmyType.Enemy);
        game.WaitFor<CastleLootingUI>();
        // The player's tower falls while the looting screen is up. The list below has no OnDefeat
        // and only one OnBattleOver, so the late loss must not count.
        Fell(game, ArmyType.Player);
        game.WaitFor<VictoryUI>();

        Assert.Equal(
            ["OnBattleOver", "OnPreVictory", "OnCastleLootingStarted", "OnCastleLootingFinished", "OnGameOver", "OnVictory",
            "OnClearScene"],
            events);
    });

    [Fact]
    public void The_first_level_has_no_looting_and_leads_straight_to_the_second() => Playthrough.New().Run(game =>
    {
        game.WaitFor<GameUI>();
        // OnMainMenuLoaded is recorded as well, and its absence below shows that the way to the
        // second level does not pass the menu.
        var events = game.Frames(2).Record([.. EndingEvents, "OnMainMenuLoaded"]);
        Fell(game, ArmyType.Enemy);
        game.WaitFor<VictoryUI>();
        // The test raises the level itself, from 1 to 2, before the load. TutorialLevels counts
        // from 0, so level 2 is its entry 1.
        Save.Level++;
        Services.Game.LoadNextLevel();
        game.WaitUntil(() => Services.Scene.CurrentSceneName == Configs.Get<LevelsConfig>().TutorialLevels[1].SceneName);

        Assert.Equal(["OnBattleOver", "OnPreVictory", "OnGameOver", "OnVictory", "OnClearScene"], events);
        Assert.Equal((1, 1), (Save.LevelIndexInLocation, Save.EasyLevelStreak));
    });

    [Fact]
    public void A_capture_in_overtime_still_ends_the_battle_and_a_surrender_ends_the_restarted_one() =>
        Playthrough.From(Saves.AtLevel(4)).Run(game =>
        {
            var events = EnterBattle(game).Record(EndingEvents);
            // The battle is already over when the tower falls, so OnBattleOver stands once in the
            // list while the capture still brings the defeat.
            Services.Game.BattleOver(true);
            Fell(game, ArmyType.Player);
            game.WaitFor<DefeatUI>();
            Assert.Equal(["OnBattleOver", "OnGameOver", "OnDefeat", "OnClearScene"], events);
            Assert.Equal(GameService.GameOverResult.Defeat, Services.Game.LastGameOverResult);

            events.Clear();
            // Stays null if OnStartGame is never raised, and Assert.False fails on null too, so
            // the event itself is checked along with its value.
            bool? initial = null;
            ServicesEvents.OnStartGame += first => initial = first;
            Services.Game.Restart();
            game.WaitFor<GameUI>();
            Services.Game.Surrender();
            // A victory declared after the surrender must change nothing, hence no OnVictory
            // below.
            Services.Game.Victory();
            game.WaitFor<DefeatUI>();
            Assert.False(initial);
            Assert.Equal(["OnSurrender", "OnGameOver", "OnDefeat", "OnClearScene"], events);
        });

    [Fact]
    public void A_battlefield_is_built_and_first_run_behind_the_versus_screen() => Playthrough.From(Saves.AtLevel(4)).Run(game =>
    {
        Services.Game.StartMatchMaking();
        game.WaitUntil(() => Services.Scene.IsGameScene);

        // Still covered when the frame that built the battlefield ends, so that the next frame, its first, is not seen either.
        Assert.True(ScreenCover.IsCovered);
        Assert.True(game.Find<MatchMakingUI>().IsShowed());
        game.WaitFor<GameUI>();
    });

    [Fact]
    public void A_shake_ends_at_rest_however_long_the_frame() => Playthrough.New().Run(game =>
    {
        var rig = game.Find<GameCameras>();
        var noise = rig._gameCamera.Require<CameraNoise>();
        // The shake lasts 0.04 seconds and a frame 0.1, so a single frame leaps past its end. The
        // gains must still come to 0 instead of keeping a value from mid-shake.
        rig._shakeInfo = [new ShakeInfo(amplitude: 2, frequency: 2, time: 0.04f)];
        TimeScaleManager.ResetTimeScale();
        game.FrameSeconds = 0.1f;

        game.Frames(1);
        rig.ImpactShake(ShakePower.Low, additive: true);
        game.Frames(3);
        Assert.Equal((0, 0), (noise.AmplitudeGain, noise.FrequencyGain));
    });

    [Fact]
    public void The_level_and_its_place_in_the_location_choose_the_scene() => Playthrough.From(Saves.AtLevel(4)).Run(_ =>
    {
        var levels = Configs.Get<LevelsConfig>();
        int firstLoop = levels.TutorialLevels.Length + 1;
        string SceneAt(int level, int index)
        {
            (Save.Level, Save.LevelIndexInLocation) = (level, index);
            return Services.Locations.GetCurrentLocationSceneName();
        }

        Assert.Equal(levels.TutorialLevels[1].SceneName, SceneAt(2, 0));
        Assert.Equal(levels.LoopLevels[0].SceneName, SceneAt(firstLoop, 2));
        // One full round of loop levels and one more: with 10 of them this is 11 levels after the
        // first, and 11 % 10 gives entry 1.
        Assert.Equal(levels.LoopLevels[1].SceneName, SceneAt(firstLoop + levels.LoopLevels.Length + 1, 5));
        // Place 0 in the location gives a bonus scene at level 20, yet a tutorial scene at level 2
        // above.
        Assert.Contains(SceneAt(20, 0), levels.BonusLevels.Select(scene => scene.SceneName));
        // GetLevelDuration takes no argument and is checked against the level and place that
        // SceneAt last left in the save, so this has to follow the bonus call.
        Assert.Equal(levels.BonusLevelDuration, LevelsManager.GetLevelDuration());
    });

    [Fact]
    public void Only_the_locations_decorations_are_shown() => Playthrough.From(Saves.AtLevel(4), Saves.AtCastle(1)).Run(game =>
    {
        // Some objects start active and others inactive, so the container has to show one and hide
        // the rest whatever they began as.
        SceneObject scenery = SceneObject.Create("Scenery").With(
            Enum.GetValues<LocationType>().Select(location =>
                new SceneObject { ActiveSelf = (int)location % 2 == 1 }.With(new LevelSkinsObject { LocationType = location })));
        scenery.Add<LevelSkinsContainer>();
        game.Frames(1);

        LocationType shown = Assert.Single(scenery.GetAllInChildren<LevelSkinsObject>()).LocationType;
        Assert.Equal(CastlesManager.GetCastleData(1).LocationData.LocationType, shown);
    });

    private static GameDriver EnterBattle(GameDriver game)
    {
        Services.Game.StartMatchMaking();
        game.WaitFor<GameUI>();
        return game.Frames(2);
    }

    /// <summary>
    /// The towers are all invaded before the one frame that follows, so the game sees them lost
    /// together.
    /// </summary>
    private static void Fell(GameDriver game, ArmyType army)
    {
        foreach (Tower tower in game.FindAll<Tower>(tower => tower.ArmyType == army))
        {
            tower.EntityData.CurrentHitPoints = 0;
            tower.Invade(ArmyManager.Armies[army.GetOpponent()]);
        }

        game.Frames(1);
    }
}
