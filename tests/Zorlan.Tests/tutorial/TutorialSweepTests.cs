using Zorlan.Playtest;
using static Zorlan.Playtest.TutorialStages;

namespace Zorlan.Tests;

/// <summary>Whatever the player does at a step, the game can be played on. Steps are counted by their cues.</summary>
public class TutorialSweepTests
{
    private const float IdleSeconds = 8;

    public static TheoryData<string> All => [.. Names];

    [Theory]
    [MemberData(nameof(All))]
    public void A_player_who_dawdles_at_every_step_gets_through(string name) => Due(name).Run(game =>
    {
        var campaign = Begin(game, name);
        campaign.PlayThrough(name, _ =>
        {
            game.Seconds(IdleSeconds);
            return true;
        });

        // These end with their level, which never comes again.
        if (name is "FirstLevel" or "SecondLevel")
            return;
        Assert.True(IsRecorded(name));

        PlayOn(campaign);
    });

    [Theory]
    [InlineData("FirstLevel", 3)]
    [InlineData("SecondLevel", 4)]
    [InlineData("NoEnergy", 1)]
    [InlineData("Meteor", 2)]
    [InlineData("Rage", 2)]
    public void A_defeat_at_any_step_reaches_its_screen_uncovered(string name, int steps)
    {
        foreach (var step in Enumerable.Range(1, steps))
        {
            Due(name).Run(game =>
            {
                ReachStep(game, name, step);
                var finish = game.Seconds(2).TakeTowers(ArmyType.Enemy).WaitFor<FinishUI>();

                Assert.Equal(1, Time.Scale);
                game.WaitUntil(() => finish.GetActiveNextButton() is { } next && game.CanTap(next));
                Assert.True(Cue.OnScreen(game).IsBlank);
            });
        }
    }

    // A battle simply starts again, so only the tutorials whose steps change the save are closed at each of them.
    [Theory]
    [InlineData("Chests", 4)]
    [InlineData("Inventory", 4)]
    [InlineData("Building", 2)]
    [InlineData("Invasions", 2)]
    [InlineData("GetCards", 2)]
    [InlineData("FirstCardUnlock", 1)]
    public void Closing_the_game_at_any_step_leaves_it_playable(string name, int steps)
    {
        foreach (var step in Enumerable.Range(1, steps))
        {
            Due(name).Run(game => ReachStep(game, name, step)).Later(minutes: 5).Run(game =>
            {
                game.FrameSeconds = 1f / 20;
                PlayOn(new Campaign(game, seed: 1));
                if (name is "Chests" or "Inventory" or "Building" or "FirstCardUnlock")
                    Assert.True(IsRecorded(name));
            });
        }
    }

    /// <summary>Until the player has drawn units in a battle that no tutorial is holding up.</summary>
    private static void PlayOn(Campaign campaign)
    {
        var played = false;
        GameEvents.OnPlayerDrawnWave += _ => played |= Running is null && Time.Scale >= 1;
        campaign.PlayUntil(() => played);
    }
}
