using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>Plays the game from an empty save, and fails on a logged error or when it gets stuck.</summary>
public sealed class CampaignCommand : IPlaytestCommand
{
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
            Playthrough.New().WithSeed(seed).Run(game =>
            {
                game.FrameSeconds = 1f / 30;
                new Campaign(game, seed).Play(levels, Console.WriteLine);
            });
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
