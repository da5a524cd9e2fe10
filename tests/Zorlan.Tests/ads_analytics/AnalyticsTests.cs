/*
 * Checks which analytics calls a game makes by reading them back from analytics.jsonl once the run
 * is over. Inside Run a test plays, raises GameEvents or calls Analytics itself; the finished
 * Playthrough then goes to Calls, which flattens each line of the file into one string such as
 * "LevelStarted 2". Lists are compared in order, so a test first filters out the calls it is not
 * about.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Zorlan.Managers.ChestsManager;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class AnalyticsTests
{
    [Fact]
    public void A_lost_battle_is_reported_from_start_to_end()
    {
        var play = Battles.In("Meadow", level: 2).Run(game =>
        {
            game.BeginBattle().SilenceOpponent();
            GameEvents.OnMortalEntityDrawnByPlayer.Invoke(Battles.Place(ArmyType.Player, MortalEntityType.Archer, 0, -10));
            GameEvents.OnSpellDestinated.Invoke(ArmyType.Player, MortalEntityType.RageSpell);
            // The enemy casts the same spell, yet RageSpell_1 is expected below: only the player's
            // cast may count.
            GameEvents.OnSpellDestinated.Invoke(ArmyType.Enemy, MortalEntityType.RageSpell);
            Services.Game.Defeat();
        });

        // Drops the calls this test does not pin down, so that the rest can be compared as one
        // complete, ordered list.
        var calls = Calls(play)
            .Where(call => !Regex.IsMatch(call, "Enemy_CardLevel|Bot|^RewardedSuggested|^Checkpoint")).ToArray();
        Assert.Equal(
            [
                "LevelStarted 2", "GameplayStarted", "DesignEvent Card By_Level_Start Level_2 Available_Cards Sum_0",
                "DesignEvent Army_Composition CardsLevel_By_Level Level_2 Archer 1", "DesignEvent Archer Level_2",
                "DesignEvent Army_Composition Selected_By_Level Level_2 Knight",
                "DesignEvent Army_Composition Selected_By_Level Level_2 Archer",
                "DesignEvent Spells Used_By_Level Level_2 RageSpell_1", "LevelFailed Castle_1_0", "LevelCompleted",
            ],
            calls);
    }

    // The listener hears the battle's start before the battle has made its opponent.
    [Theory]
    [InlineData(2, "ClassicModeBot -1")]
    [InlineData(5, "SmartBot ")]
    public void The_enemy_info_names_the_opponent_of_this_battle(int level, string opponent)
    {
        var play = Battles.In("Meadow", level).Run(game => game.BeginBattle().SilenceOpponent());

        // Single demands exactly one match, so a second report fails as well. The blank that ends
        // "SmartBot " makes the name match as a whole, whatever value follows it.
        Assert.Single(Calls(play), call => call.StartsWith("DesignEvent " + opponent));
    }

    [Fact]
    public void One_time_events_are_not_sent_again_after_a_restart()
    {
        // The second Run restarts the game on the save that the first one left. Progress 0.45
        // passes the marks of 20 and 40 percent; 0.995 adds 60, 80 and Completed without repeating
        // those two. The Knight's description is opened in both runs but may be listed only once.
        var play = Playthrough.From(Saves.AtLevel(5)).Run(_ => Report(0.45f)).Run(_ => Report(0.995f));

        Assert.Equal(
            [
                "Checkpoint Castle_0_20_percent", "Checkpoint Castle_0_40_percent", "DesignEvent Cards Description_Opened Knight",
                "Checkpoint Castle_0_60_percent", "Checkpoint Castle_0_80_percent", "Checkpoint Castle_0_Completed",
            ],
            Calls(play).Where(call => call.StartsWith("Checkpoint Castle") || call.StartsWith("DesignEvent")));

        static void Report(float progress)
        {
            GameEvents.OnCastleBuildingCompleted.Invoke(0, progress);
            GameEvents.OnUnitPreviewShowed.Invoke(MortalEntityType.Knight, true);
        }
    }

    [Fact]
    public void Surplus_values_share_the_last_dimension_and_a_debug_build_sends_none()
    {
        // Seven values go in and six come out: a to e keep a place each, while f and g share the
        // last one, joined by a colon.
        Assert.Contains("DesignEvent a b c d e f:g", Calls(Playthrough.New().Run(Send)));
        Assert.DoesNotContain(Calls(Playthrough.New().WithDebug().Run(Send)), call => call.StartsWith("DesignEvent"));

        static void Send(GameDriver game)
        {
            Analytics.TrackCustomEvent(true, ["a", "b", "c", "d", "e", "f", "g"]);
            Analytics.Track.TrackUserCardsPackCollected(1, 0);
        }
    }

    [Fact]
    public void An_advert_is_reported_as_offered_once_its_button_is_shown_and_not_while_it_waits_in_a_pool()
    {
        var play = Playthrough.From(Saves.AtLevel(20), MenuSaves.Chest(4, ChestState.InProgress)).Run(game =>
        {
            // The details are opened twice, with a close between, yet the offer is expected once.
            // An offer reported while its button is still pooled would show up as an extra entry.
            game.Seconds(2).Tap<ChestItem>().Tap(game.Find<ChestDetailsUI>()._closeButton).Tap<ChestItem>();
        });

        Assert.Equal(
            ["RewardedSuggested ad_rewarded_chest_speed_up Default"], Calls(play).Where(call => call.StartsWith("Rewarded")));
    }

    /// <summary>Each call as its name and values, parted by blanks.</summary>
    private static IEnumerable<string> Calls(Playthrough play) =>
        from line in play.ReadFile("analytics.jsonl")!.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        let values = JsonNode.Parse(line)!.AsObject().Skip(1)
            .SelectMany(pair => pair.Value is JsonArray list ? list : Enumerable.Repeat<JsonNode?>(pair.Value, 1))
        select string.Join(' ', values.OfType<JsonNode>());
}
