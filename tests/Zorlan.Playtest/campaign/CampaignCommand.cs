/*
 * Defines the "campaign" command, which plays levels in sittings and turns the outcome into an
 * exit code. Create declares the options and hands their parsed values to Play, which passes one
 * Playthrough and one CampaignTally through every sitting. Sit runs the game once for its share of
 * the levels, with a new Campaign each time. The tally outlives the sittings, so the summary
 * covers them all.
 */
using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>Plays the game from an empty save, and fails on a logged error or when it gets stuck.</summary>
public sealed class CampaignCommand : IPlaytestCommand
{
    private const int LevelsPerSitting = 15;

    /// <summary>Long enough for every chest, and for new raids and offers.</summary>
    private const int HoursBetweenSittings = 25;

    public Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var levels = new Option<int>("--levels") { DefaultValueFactory = _ => 10 };
        var idle = new Option<bool>("--draw-nothing")
        {
            Description = "Follows the tutorials, but never draws or casts in a battle against an opponent.",
        };
        var player = new Option<string>("--player")
        {
            Description = "Who fights: \"scripted\", who plays at once and well, \"newcomer\", who plays as someone new does, "
                + "or \"weak\", someone new who reacts slowly, draws a few units anywhere and leaves the bar mostly full.",
            DefaultValueFactory = _ => Name(Fighter.Scripted),
        };
        // Only the lower-case names from Name are accepted, so the parsing below has to ignore
        // case.
        player.AcceptOnlyFromAmong([.. Enum.GetValues<Fighter>().Select(Name)]);
        var keep = new Option<DirectoryInfo?>("--keep")
        {
            Description = "Writes the saves as the campaign left them to this folder, to go on by hand with --data.",
        };
        var command = new Command("campaign", "Plays from an empty save by pointer, a row for each level, and sums them up.")
        {
            seed, levels, idle, player, keep,
        };
        command.SetAction(parsed => Play(
            parsed.GetValue(seed), parsed.GetValue(levels), parsed.GetValue(idle),
            Enum.Parse<Fighter>(parsed.GetValue(player)!, ignoreCase: true), parsed.GetValue(keep)));
        return command;
    }

    private static string Name(Fighter fighter) => fighter.ToString().ToLowerInvariant();

    private static int Play(int seed, int levels, bool drawsNothing, Fighter fighter, DirectoryInfo? keep)
    {
        Console.WriteLine(LevelRecord.Heading);
        // Created outside the try so that the finally block can still sum up the levels played
        // before a failure.
        var tally = new CampaignTally();
        try
        {
            var play = Playthrough.New();
            for (int played = 0; played < levels; played += LevelsPerSitting)
            {
                // With 40 levels and seed 1, the sittings play 15, 15 and 10 levels on seeds 1, 16
                // and 31.
                var sitting = Math.Min(LevelsPerSitting, levels - played);
                Sit(play, seed + played, sitting, drawsNothing, fighter, tally).Later(hours: HoursBetweenSittings);
            }

            // Reached only when each sitting has succeeded; a failed campaign leaves this folder
            // unwritten.
            if (keep is not null)
            {
                keep.Create();
                play.CopyFilesTo(keep.FullName);
            }
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        finally
        {
            foreach (var line in tally.Summary())
                Console.WriteLine(line);
        }
    }

    /// <summary>Starts the game, plays some levels and closes it.</summary>
    private static Playthrough Sit(
        Playthrough play, int seed, int levels, bool drawsNothing, Fighter fighter, CampaignTally tally) =>
        play.WithSeed(seed).Run(game =>
        {
            game.FrameSeconds = 1f / 30;
            var campaign = new Campaign(game, seed, drawsNothing, fighter);
            // Subscribes again in each sitting, before play begins, because the events belong to
            // the running copy of the game.
            tally.Follow();
            GameEvents.OnTutorialFinished += tutorial => Console.WriteLine($"{"",7}{tutorial.GetType().Name} ended");
            campaign.Play(levels, level =>
            {
                // Must be set before the row is printed, since the record's text ends with its
                // news.
                level.News = tally.Add(level);
                Console.WriteLine(level);
            });
            // Counts this sitting's confirmations only, and is skipped if Play throws.
            Console.WriteLine($"{"",7}{string.Join(", ", campaign.Confirmed.Select(done => $"{done.Key} x{done.Value}"))}");
        });
}
