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
        var command = new Command("campaign", "Plays from an empty save by pointer, a row for each level.") { seed, levels };
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(levels)));
        return command;
    }

    private static int Play(int seed, int levels)
    {
        Console.WriteLine(LevelRecord.Heading);
        try
        {
            var play = Playthrough.New();
            for (int played = 0; played < levels; played += LevelsPerSitting)
                Sit(play, seed + played, Math.Min(LevelsPerSitting, levels - played)).Later(hours: HoursBetweenSittings);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    /// <summary>Starts the game, plays some levels and closes it.</summary>
    private static Playthrough Sit(Playthrough play, int seed, int levels) => play.WithSeed(seed).Run(game =>
    {
        game.FrameSeconds = 1f / 30;
        var campaign = new Campaign(game, seed);
        GameEvents.OnTutorialFinished += tutorial => Console.WriteLine($"{"",7}{tutorial.GetType().Name} ended");
        campaign.Play(levels, Console.WriteLine);
        Console.WriteLine($"{"",7}{string.Join(", ", campaign.Confirmed.Select(done => $"{done.Key} x{done.Value}"))}");
    });
}
