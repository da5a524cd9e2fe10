/*
 * Drives the game through its debug tools: the panel of cheats, the console, the overlay in battle
 * and the keys that end a battle. Tests of the panel start from InMenu, open it with Open and tap
 * its controls; those that are about a battle from the start use Battles.In. Save and Panel look
 * up the storage and the popup at each use, so they need a running game and also hold good in a
 * later Run of the same playthrough.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class DebugToolTests
{
    private static Playthrough InMenu => Playthrough.From(Saves.AtLevel(5)).WithDebug();

    private static GameStorageData Save => Storages.Get<GameStorage>().Data;

    private static DebugUI Panel => Services.UI.GetPopup<DebugUI>();

    [Fact]
    public void A_players_build_shows_no_tool_and_ignores_the_keys() => Battles.In("Meadow").Run(game =>
    {
        // With WithDebug, which is left out here, D opens the panel and S and F end the battle.
        game.BeginBattle().PressKey(Key.D).PressKey(Key.S).PressKey(Key.F).Frames(5);
        Assert.False(game.Shows<DebugUI>() || game.Shows<InGameDebugUI>() || game.Shows<PerformanceUI>()
            || Services.Game.IsGameOver);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("config:"));
    });

    [Fact]
    public void The_cheats_and_values_of_the_panel_take_effect() => InMenu.Run(game =>
    {
        // Read before the skip, so the difference below is the skip of twelve hours, 43200
        // seconds, plus whatever the taps took, for which a minute is allowed.
        var now = TimesManager.TotalSecondsNow();
        Open(game).Tap(Panel._addCoinsButton).Tap(Panel._addBricksButton).Tap(Panel._localTimeSkip)
            .Tap(Panel._setCurrentMissionsPassed);
        Assert.Equal((500, 100), (Save.Coins, Save.Bricks));
        Assert.InRange(TimesManager.TotalSecondsNow() - now, 43200, 43260);
        Assert.All(PreludeSeasonManager.GetCurrentChapter().Missions, mission => Assert.True(mission.IsPassed));

        game.Tap(Panel._resetInvasionsTimerButton).Tap(Panel._hideInfoButton).Tap(Panel._hideInGameDebugUIButton);
        Assert.True(Save.HideInfo && Save.HideInGameDebugUI);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("config:"));

        Enter(game, Panel._targetFpsField, "3", Panel._targetFpsButton);
        // The 3 that was typed is not taken as it is: the rate ends at 10.
        Assert.Equal(10, Time.TargetFrameRate);

        var chests = game.Record("OnChestAdded");
        // Three settings are left, with indexes 0 to 2. The 9 typed below is therefore out of
        // range and adds no chest, while 2 is the last index that does.
        Configs.Get<ChestsConfig>().ChestsSettings = Configs.Get<ChestsConfig>().ChestsSettings[..3];
        Enter(game, Panel._addChestField, "9", Panel._addChestButton);
        Enter(game, Panel._addChestField, "2", Panel._addChestButton);
        Assert.Single(chests);

        game.Tap(Panel._updatePopup).WaitFor<UpdateUI>();
    });

    [Fact]
    public void The_console_keeps_the_newest_lines_and_opens_one_in_full() => InMenu.Run(game =>
    {
        for (var i = 0; i < 80; i++)
            Debug.Log($"line {i}, which is too long to be shown whole");
        Open(game);
        Debug.Log("logged while the window was shut");
        game.Tap(Panel._fpsButton).Seconds(0.5f);
        Assert.Contains(game.Texts(), text => text.Contains("mean 60"));
        Assert.Contains(game.Texts(), text => text.Contains("logged while the window was shut"));

        game.Tap(Panel._fpsButton).Tap(Panel._logButton).Seconds(1);
        Assert.Equal(65, Panel._logUI.GetAllInChildren<DebugUILabel>().Count);
        game.Tap<DebugUILabel>(line => line._textMesh.Text.Contains("line 79"));
        Assert.Contains(game.Texts(), text => text.Contains("line 79, which is too long to be shown whole"));
    });

    /// <summary>
    /// The limit is 20 signs that are seen, and tags do not count. The third message keeps "Log:
    /// Remote: Remote ", which is 5 + 7 + 1 + 6 + 1 = 20 signs, besides its tags. Exactly 20 signs
    /// stay whole and 22 are cut. A bracket that is never closed is ordinary text.
    /// </summary>
    [Theory]
    [InlineData("a line of twenty signs", "a line of twenty sig...(open details)")]
    [InlineData("twenty signs at most", "twenty signs at most")]
    [InlineData("Log: <b><color=#00FFFF>Remote:</color></b> Remote configs version: -1",
        "Log: <b><color=#00FFFF>Remote:</color></b> Remote ...(open details)")]
    [InlineData("<color=#FF0000>Pool:</color> 1 <not a tag", "<color=#FF0000>Pool:</color> 1 <not a tag")]
    public void A_console_line_is_cut_after_the_signs_that_are_seen(string message, string shown) =>
        Assert.Equal(shown, DebugUILabel.Shortened(message, 20));

    [Fact]
    public void Skipping_a_castle_pays_for_all_of_it() => InMenu.Run(game =>
    {
        // Read before the skip, because the current castle may be another one afterwards.
        var cost = CastlesManager.GetCurrentCastleBricksCost();
        Open(game).Tap(Panel._skipCastleButton).Seconds(2);
        Assert.Equal(cost, CastlesManager.GetCastleSave(0).SpendedBricksCount);
        Assert.True(Save.Level > 5 && Save.Coins > 0 && Save.Stars >= 60);
    });

    [Fact]
    public void A_picked_scene_loads_and_its_battle_can_be_won_from_the_panel() => InMenu.Run(game =>
    {
        Open(game).Tap(Panel._hapticTester).TapText("Soft").Tap(Panel._hapticTester).Tap(Panel._buildLevelButton).TapText("3");
        // The entry labelled 3 leads to the scene with build index 8, so the label is not the
        // index.
        game.WaitUntil(() => Services.Scene.CurrentBuildIndex == 8).Seconds(1).BeginBattle();
        game.Tap(Services.UI.GetPart<InGameDebugUI>()._timeScaleButton).Seconds(0.5f);
        Assert.Equal(2.5f, Time.Scale);
        Assert.Contains(game.Texts(), text => text.Contains("Player: 100 spent 0"));
        Assert.Contains("FPS:60", game.Texts());

        Open(game).Tap(Panel._victoryButton).WaitFor<VictoryUI>();
    });

    [Theory]
    [InlineData(Key.S, "OnVictory")]
    [InlineData(Key.F, "OnDefeat")]
    [InlineData(Key.R, "OnDeInit")]
    public void A_key_ends_the_battle(Key key, string expected) => Battles.In("Meadow").WithDebug().Run(game =>
    {
        // Recording starts once the battle has begun, so the list holds only what follows the key.
        // Comparing the whole list also shows that none of the other two events comes within the
        // second.
        var raised = game.BeginBattle().Record("OnVictory", "OnDefeat", "OnDeInit");
        game.PressKey(key).Seconds(1);
        Assert.Equal([expected], raised);
    });

    [Fact]
    public void The_config_version_survives_the_quit_and_cleared_saves_stay_cleared() => InMenu
        .Run(game =>
        {
            Enter(Open(game), Panel._configVersionField, "4", Panel._configVersionButton);
            Assert.True(game.World.QuitRequested);
        })
        .Run(game =>
        {
            Assert.Equal(4, Save.OverrideConfigVersion);
            Open(game).Tap(Panel._clearStorageButton);
            // Saving after the clearing would bring level 5 back if the old data were still held;
            // the next run finds level 1.
            Storages.Save<GameStorage>();
        })
        .Run(_ => Assert.Equal(1, Save.Level));

    /// <summary>
    /// Panel is looked up only after the key press, since C# evaluates the call before the dot
    /// ahead of the argument.
    /// </summary>
    private static GameDriver Open(GameDriver game) => game.PressKey(Key.D).WaitUntil(Panel.IsShowed);

    private static void Enter(GameDriver game, TextField field, string digits, Button button)
    {
        // Emptied first, so that the digits typed are the whole value and are not added to what
        // the field held.
        field.Text = "";
        game.Tap(field).Type(digits).Tap(button);
    }
}
