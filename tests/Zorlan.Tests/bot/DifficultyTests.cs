/*
 * Checks what sets the bot's strength: the counter it picks, its effectiveness within a castle,
 * unit ratios, card levels, and how wins and defeats change the next opponent. The first tests
 * call the calculations directly with small inputs, and the later ones run scenes. The last two
 * run one playthrough again and again, so each battle starts from what the one before it saved,
 * and the order of wins and defeats matters.
 */
using Zorlan.Playtest;
using static SmartBotCardFixedDifficulty;
using static SmartBotCardFixedDifficulty.CardsLevelByCastleProgression;
using static Zorlan.Playtest.Battles;

namespace Zorlan.Tests;

public class DifficultyTests
{
    private static SmartBotConfig Bot => Configs.Get<SmartBotConfig>();

    /// <summary>
    /// The candidates are 1 to 7, and a higher effectiveness picks nearer the front: 100 gives 1
    /// and 30 gives 5. Taken kinds are passed over, so 30 gives 6 once 5 is taken, and 0 gives 5
    /// without 7 and 6. When all are taken, the last one is used again.
    /// </summary>
    [Theory]
    [InlineData(100, new int[0], 1)]
    [InlineData(30, new int[0], 5)]
    [InlineData(30, new[] { 5 }, 6)]
    [InlineData(0, new[] { 7, 6 }, 5)]
    [InlineData(50, new[] { 1, 2, 3, 4, 5, 6, 7 }, 7)]
    public void Effectiveness_picks_among_the_counters(int effectiveness, int[] taken, int expected) => Assert.Equal(
        (MortalEntityType)expected,
        BotsManager.GetEffectiveUnit(
            [.. taken.Cast<MortalEntityType>()], effectiveness, [.. Enumerable.Range(1, 7).Cast<MortalEntityType>()]));

    /// <summary>
    /// Below the first step the result is 0 and above the last it stays at 80. Between them it is
    /// interpolated: 0.45 is halfway from 0.2 to 0.7, so 30 + 25 = 55. The range of one below
    /// allows for rounding down.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.2f, 30)]
    [InlineData(0.45f, 55)]
    [InlineData(0.9f, 80)]
    public void Effectiveness_runs_between_the_steps_of_a_castle(float place, int expected) =>
        Assert.InRange(
            new DifficultyByCastleProgression(0, new(0.2f, 30), new(0.7f, 80)).GetEffectiveness(place), expected - 1, expected);

    [Fact]
    public void Ratios_read_both_ways_and_an_unlisted_kind_has_power_one()
    {
        var (knight, archer, wolf) = (MortalEntityType.Knight, MortalEntityType.Archer, MortalEntityType.Wolf);
        var ratios =
            new UnitsRatioSettings { UnitRatioInfos = [new(archer, knight, 2), new(knight, MortalEntityType.Bomb, 1.5f)] };

        // Only archer to knight is listed, as 2, so the other direction has to come out as 1 / 2.
        // The knight and the wolf share no entry and get 1.
        Assert.Equal(
            (0.5f, 2f, 1f), (ratios.GetRatio(knight, archer), ratios.GetRatio(archer, knight), ratios.GetRatio(knight, wolf)));
        // The knight's ratio of 1.5 against the bomb does not raise its power, which stays 1.
        Assert.Equal((1f, 2f, 1f), (ratios.GetUnitPower(knight), ratios.GetUnitPower(archer), ratios.GetUnitPower(wolf)));
    }

    /// <summary>
    /// Four cards between 2 and 5 can add up to anything from 8 to 20. A sum of 14 is met exactly,
    /// while 99 stops at 20.
    /// </summary>
    [Theory]
    [InlineData(14, 14)]
    [InlineData(99, 20)]
    public void Card_levels_reach_their_sum_as_far_as_their_bounds_allow(int wanted, int reached)
    {
        using var world = new World(seed: 3);
        var levels = GetCardLevels(new CardsLevelData(2, 5, wanted), count: 4);

        Assert.Equal(reached, levels.Sum());
        Assert.All(levels, level => Assert.InRange(level, 2, 5));
    }

    [Fact]
    public void Predicted_cards_follow_even_an_empty_deck() => In("Meadow", TypicalLevel(6), Typical(castle: 6)).Run(game =>
    {
        var cards = BotsManager.PredictSmartBotCards();
        Assert.Equal(4, cards.Except(Bot.CustomUnitRules).Count());
        Assert.Same(cards, BotsManager.PredictSmartBotCards());

        InventoryManager.GetDeckUnits().Reverse();
        // The prediction is kept only as long as the deck stays the same, and a mere change of
        // order already counts as another deck.
        Assert.NotSame(cards, BotsManager.PredictSmartBotCards());

        InventoryManager.GetDeckUnits().Clear();
        // With no deck to follow, the first four available units are used, and the ratio of card
        // levels falls back to an even 1.
        Assert.Equal(InventoryManager.AvailableUnits[..4], BotsManager.PredictSmartBotCards());
        Assert.Equal(1, DifficultyManager.GetEnemyVSPlayerCardLevelsRatio());
    });

    /// <summary>
    /// Saved values are held between 0 and 100, and the index is a fifth of the result: 50 gives
    /// 10, and 900 becomes 100 and gives 20.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 10)]
    [InlineData(900, 100, 20)]
    [InlineData(-900, 0, 0)]
    public void The_index_follows_the_saved_effectiveness_even_from_a_damaged_save(int saved, int effectiveness, int index) =>
        In("Meadow", TypicalLevel(3), Typical(castle: 3)).Run(game =>
        {
            Storages.Get<BotStorage>().Data.CurrentEffectiveness = saved;
            // Both are switched off so that the saved value alone decides what is read below.
            Bot.BotFixedDifficulty.Enabled = Bot.BotRubber.Enabled = false;

            Assert.Equal((effectiveness, index),
                (Bot.BotCardEffectiveness.GetCurrentEffectiveness(), DifficultyManager.GetCurrentDifficultyIndex()));
            // Reversing the deck forces a new prediction, so the cards are worked out from the
            // damaged value too.
            InventoryManager.GetDeckUnits().Reverse();
            Assert.Equal(4, BotsManager.PredictSmartBotCards().Count);
        });

    [Fact]
    public void Each_win_brings_a_better_bot_a_step_at_a_time_and_a_defeat_the_first_one_again()
    {
        var play = In("Meadow", TypicalLevel(3), Typical(castle: 3));
        var met = new List<string>();
        // The bot is noted before each result, so an entry shows the effect of the battles before
        // it. The first defeat, in the sixth battle, is what brings Clumsy back in the seventh.
        foreach (var win in new[] { true, true, true, true, true, false, false })
        {
            play.Run(game =>
            {
                game.BeginBattle();
                met.Add(Bot.BotDifficulty.GetCurrentDifficulty().DifficultyName);
                (win ? (Action)Services.Game.Victory : Services.Game.Defeat)();
            });
        }

        Assert.Equal(["Clumsy", "Casual", "Casual", "Casual", "Steady", "Steady", "Clumsy"], met);
    }

    [Fact]
    public void Wins_bring_stronger_cards_and_a_loss_weaker_ones_also_after_a_restart()
    {
        var play = In("Meadow", TypicalLevel(3), Typical(castle: 3));
        var sums = new List<int>();
        foreach (var win in new[] { true, true, true, false, false })
        {
            play.Run(game =>
            {
                game.BeginBattle();
                sums.Add(BotsManager.PredictSmartBotCards().Sum(DifficultyManager.GetBotUnitCurrentUpgradeLevel));
                (win ? (Action)Services.Game.Victory : Services.Game.Defeat)();
            });
        }

        // Sums are also taken before the result: the fourth follows three wins, and the fifth
        // follows those wins and one loss. That single loss has to bring the cards below where
        // they started.
        Assert.True(sums[3] > sums[0] && sums[4] < sums[0], string.Join(' ', sums));
    }
}
