/*
 * Plays single tutorials on a driven copy of the game and checks what the player sees at a chosen
 * moment: the tip, the pointing finger, the time scale and the buttons that can be tapped. Most
 * tests start from a save for which the named tutorial is due, come to a step with ReachStep or by
 * beginning the battle themselves, change the battle, and then read the cue on screen. Game state
 * is read through static managers and services, so the assertions on it run inside the callback
 * that drives the game.
 */
using Zorlan.Playtest;
using static Zorlan.Playtest.TutorialStages;

namespace Zorlan.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_the_first_levels_step_by_step() => Playthrough.New().Run(game =>
    {
        List<string> steps = [];
        // Running is read while the event is raised, so each entry carries the name of the
        // tutorial that is active at that moment.
        GameEvents.OnTutorialStepCompleted += (_, step) => steps.Add($"{Running} {step}");
        game.FrameSeconds = 1f / 30;
        new Campaign(game, seed: 1).PlayUntil(() => IsRecorded("Building"));

        // One exact string pins both the order and the number of steps. These numbers come from
        // the event and differ from those given to ReachStep, which counts cues: FirstLevel
        // completes two steps here, yet other tests reach its step 3.
        Assert.Equal(
            "FirstLevel 1, FirstLevel 2, SecondLevel 1, SecondLevel 2, SecondLevel 3, WinStreak 1, WinStreak 2, "
            + "Chests 1, Chests 2, Chests 3, Chests 4, Chests 5, Inventory 1, Inventory 2, Inventory 3, Building 1",
            string.Join(", ", steps));
        // NoEnergy must be recorded although it adds no completed step to the list above.
        Assert.All(["Chests", "Inventory", "NoEnergy"], name => Assert.True(IsRecorded(name), name));
        Assert.Equal(2, InventoryManager.GetUnitCurrentUpgradeLevel(MortalEntityType.Knight));
    }).Run(game => Assert.DoesNotContain(Running, (string[])["Chests", "Inventory", "Building"]));

    [Fact]
    public void The_first_battle_slows_down_again_for_an_army_that_has_dwindled() => Due("FirstLevel").Run(game =>
    {
        // Time back at exactly 1 means that the tutorial has let the battle go, which is the state
        // the second slowdown has to start from.
        ReachStep(game, "FirstLevel", 3).PlayUntil(() => Time.Scale == 1);
        Assert.True(Cue.OnScreen(game).IsBlank);

        var foe = Battles.Place(ArmyType.Enemy, MortalEntityType.Knight, 0, 12);
        // The array is a copy, so units that leave the army as they fall do not disturb the loop.
        // Each hit deals just the hit points the unit has left.
        foreach (var unit in ArmyType.Player.GetArmyController().AllCharacters.ToArray())
            unit.Hit(new AttackCommand(foe, ovveridedDamage: unit.EntityData.CurrentHitPoints));
        game.WaitUntil(() => Time.Scale < 0.06f);
        Assert.Equal(UIFinger.FingerAnimations.Draw, Cue.OnScreen(game).Gesture);
    });

    [Fact]
    public void The_drawing_tip_stays_over_the_strokes_until_the_army_has_grown() => Due("FirstLevel").Run(game =>
    {
        ReachStep(game, "FirstLevel", 3);
        var text = "Tutorials/FirstLevel/Tip3".Localised();
        // The army's own collection, not a copy, so the conditions below see it grow.
        var army = ArmyType.Player.GetArmyController().AllCharacters;
        var place = game.Find<TipsUI>()._balloon.ScreenRect.Center;
        var stroke = new Vector2(150, 0);

        // Begun on the ground under the tip, and under the finger.
        game.Drag([place - stroke, place + stroke], enough: () => army.Count > 0).Frames(2);
        // Thirteen is the last size at which the tip must still be up; with the fourteenth unit it
        // has to go. A first stroke that drew nothing, or too many, would leave the rest of the
        // test without meaning.
        Assert.InRange(army.Count, 1, 13);
        Assert.Equal(text, Cue.OnScreen(game).Tip);

        var fingertip = Cue.OnScreen(game).Fingertip;
        // The limit of 20 strokes turns an army that stops growing into a failed assertion after
        // the loop, not an endless test.
        for (var tries = 0; army.Count <= 13 && tries < 20; tries++)
        {
            Assert.Equal(text, Cue.OnScreen(game).Tip);
            game.Drag([fingertip - stroke, fingertip + stroke], enough: () => army.Count > 13).Frames(2);
        }
        Assert.True(army.Count > 13);
        Assert.True(Cue.OnScreen(game).IsBlank);
    });

    [Fact]
    public void The_first_tutorial_can_be_cut_before_there_is_an_opponent() => Due("FirstLevel").RunUnstarted(game =>
    {
        // The comparison with true also covers the early frames in which the tutorial service is
        // still null.
        game.Start().WaitUntil(() => Services.Tutorial?.HasActiveTutorial == true);
        // Confirms the precondition: the tutorial is already active while no bot brain exists, so
        // DeInit has to cope without one.
        Assert.Null(BotsManager.GetCurrentBotBrain());
        Services.Game.DeInit();
        Assert.Null(Running);
    });

    [Fact]
    public void The_second_battle_thaws_when_the_energy_for_the_archers_runs_out() => Due("SecondLevel").Run(game =>
    {
        ReachStep(game, "SecondLevel", 4);
        // The freeze must be seen first, or a battle that had never stopped would satisfy the last
        // wait.
        game.WaitUntil(() => Time.Scale == 0);
        DrawEnergyManager.RemoveEnergy(ArmyType.Player, DrawEnergyManager.GetCurrentEnergy(ArmyType.Player));
        game.WaitUntil(() => Time.Scale == 1, seconds: 1);
    });

    [Fact]
    public void A_meteor_tutorial_that_is_left_early_counts_as_done_and_frees_its_card() => Due("Meteor").Run(game =>
    {
        var card = game.BeginBattle().SilenceOpponent().Seconds(0.2f).Find<SpellsUI>().GetMeteorCard()!;
        // The card is blocked while the tutorial runs, which gives the check after DeInit
        // something to differ from.
        Assert.False(game.CanTap(card));
        Services.Game.DeInit();

        Assert.True(game.CanTap(card) && IsRecorded("Meteor"));
        // An exact count fails both when leaving costs a use and when it hands out extra ones.
        Assert.Equal(3, InventoryManager.GetSpellUsesCount(card.SpellType));
    });

    [Fact]
    public void With_no_enemy_in_sight_a_spell_is_aimed_at_the_middle() => Due("ArrowsHail").Run(game =>
    {
        game.BeginBattle().SilenceOpponent().Frames(3)
            .WaitUntil(() => SpellsManager.IsSpellReady(ArmyType.Player, MortalEntityType.ArrowsHeilSpell));
        // Emptied after the spell is ready and just before the tap, so the aim finds no enemy to
        // point at.
        ArmyType.Enemy.GetArmyController().AllCharacters.Clear();
        game.Tap(game.Find<SpellsUI>().GetArrowsHailCard()!).Frames(5);
        Assert.Equal(game.OnCanvas(0, 0), Cue.OnScreen(game).Fingertip);
    });

    [Fact]
    public void A_spell_is_aimed_at_the_foremost_enemy_rather_than_at_the_crowd() => Due("ArrowsHail").Run(game =>
    {
        game.BeginBattle().SilenceOpponent().Frames(3)
            .WaitUntil(() => SpellsManager.IsSpellReady(ArmyType.Player, MortalEntityType.ArrowsHeilSpell));
        // The crowd stands in a row at z 12 and the single knight at z 3, nearer to the player's
        // side, so the two rules for aiming give clearly different places.
        Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Knight, 5, z: 12);
        var foremost = Battles.Place(ArmyType.Enemy, MortalEntityType.Knight, 6, 3).Position;
        game.Tap(game.Find<SpellsUI>().GetArrowsHailCard()!).Frames(5);

        static Vector2 OnScreen(Vector3 place) => MainCamera.Camera.WorldToScreen(place).XY;
        var fingertip = Cue.OnScreen(game).Fingertip;
        // Comparing two distances leaves the finger free to rest a little off its target, as long
        // as it is closer to the foremost knight than to the middle of the row.
        Assert.True(Vector2.Distance(fingertip, OnScreen(foremost)) < Vector2.Distance(fingertip, OnScreen(new(0, 0, 12))));
    });

    [Fact]
    public void A_declined_powerup_leaves_nothing_over_the_next_tutorial() =>
        Due("ArrowsHail").With(Saves.WithoutTutorials(Array.IndexOf(Names, "PowerUp"))).Run(game =>
        {
            // Seeing the tip first proves that there was something to clear away.
            game.WaitFor<TipsUI>();
            game.Seconds(1).TapAt(game.OnCanvas(0, -860)).Frames(2);

            Assert.Equal("ArrowsHail", Running);
            Assert.False(game.Shows<TipsUI>() || game.Shows<FocusHoleUI>());
        });

    [Fact]
    public void No_other_tab_can_be_reached_between_the_steps_of_the_first_upgrade() => Due("Inventory").Run(game =>
    {
        ReachStep(game, "Inventory", 1);
        // The shop tab is tested inside the wait, so it is checked at each poll between the tap
        // and the next tip, not just at the end.
        game.Tap(game.Tab(MenuButtonType.Inventory)).Frames(1).WaitUntil(() =>
        {
            Assert.False(game.CanTap(game.Tab(MenuButtonType.Shop)));
            return game.Shows<TipsUI>();
        });
    });

    [Fact]
    public void The_tip_on_the_first_new_unit_is_on_screen() => Due("FirstCardUnlock").Run(game =>
    {
        ReachStep(game, "FirstCardUnlock", 1);
        // Canvas X is 0 at the horizontal middle, and the cloud may be off by up to 1.
        Assert.Equal(0, game.Find<TipsUI>()._cloudBG.CanvasPosition.X, 1f);
    });

    [Fact]
    public void The_debug_finger_follows_a_touch() =>
        Playthrough.From(Saves.AtLevel(5), Saves.Game(save => save.EnableFinger = true)).Run(game =>
        {
            var place = game.OnCanvas(120, 200);
            // The press is held while the cue is read, and the finger is compared by distance with
            // a tolerance of 1, since its coordinates need not match to the last digit.
            Assert.Equal(0, Vector2.Distance(place, Cue.OnScreen(game.Press(place).Frames(2)).Fingertip), 1f);
            Assert.True(Cue.OnScreen(game.Release().Frames(2)).IsBlank);
        });
}
