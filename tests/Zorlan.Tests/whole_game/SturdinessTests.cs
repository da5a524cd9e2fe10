/*
 * Sends random input for 60 seconds, then carries on from the resulting save with another seed and
 * fights a battle to its end.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SturdinessTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_battle_can_be_finished_after_random_input_and_a_restart(int seed)
    {
        var restarted = Monkey.Sit(Monkey.StartFor(seed), seed, seconds: 60, thenFight: false);
        Monkey.Sit(restarted, seed + 10, seconds: 60, thenFight: true);
    }
}
