using System.CommandLine;

namespace Zorlan.Playtest;

/// <summary>Fails on a logged error, or when a sensible player can no longer finish a battle after the monkey.</summary>
public sealed class MonkeyCommand : IPlaytestCommand
{
    private const int MinutesPerSitting = 3;

    public Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Plays at random, with restarts and clock jumps.") { seed, minutes };
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(minutes)));
        return command;
    }

    private static int Play(int seed, int minutes)
    {
        var play = Monkey.StartFor(seed);
        for (var left = minutes; left > 0; left -= MinutesPerSitting)
        {
            try
            {
                // Every other sitting ends in the middle of whatever the monkey was doing.
                var sittingsLeft = (left - 1) / MinutesPerSitting;
                Monkey.Sit(play, 1000 * seed + left, 60 * Math.Min(left, MinutesPerSitting), thenFight: sittingsLeft % 2 == 0);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"Seed {seed} failed after minute {minutes - left}: {failure}");
                return 1;
            }
        }

        Console.WriteLine($"Seed {seed} survived {minutes} minutes.");
        return 0;
    }
}
