using System.Runtime.CompilerServices;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class BattleMemoryTests
{
    private const int Castle = 2;

    /// <summary>
    /// Archers of both armies shoot and wear their bars in the first battle, so pooled arrows and bars have served it; once the
    /// next battle is on, nothing of the first one may be left alive.
    /// </summary>
    [Fact]
    public void A_finished_battle_is_let_go_once_the_next_one_is_on() =>
        Playthrough.From(Saves.AtLevel(Battles.TypicalLevel(Castle)), Battles.Typical(Castle)).Run(game =>
        {
            var campaign = new Campaign(game, seed: 1);
            WeakReference? first = null;
            var loaded = 0;
            ServicesEvents.OnNextLevelLoaded += () => loaded++;
            campaign.PlayUntil(() =>
            {
                if (!InBattle())
                    return false;
                if (loaded == 0)
                    first ??= Skirmish(game);
                else if (loaded == 2)
                    return true;

                game.TakeTowers(ArmyType.Player);
                return false;
            });

            for (var i = 0; i < 10 && first!.IsAlive; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }

            Assert.False(first!.IsAlive);
        });

    private static bool InBattle() => Services.UI.IsScreen<GameUI>() && FrontLine.Instance is { IsInit: true }
        && !Services.Game.IsGameOver && BattleSequence.Instance is not null;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Skirmish(GameDriver game)
    {
        game.SilenceOpponent();
        Battles.PlaceRow(ArmyType.Player, MortalEntityType.Archer, 4, z: -6);
        Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Archer, 4, z: 6);
        game.Seconds(4);
        return new WeakReference(FrontLine.Instance);
    }
}
