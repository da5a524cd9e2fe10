/*
 * Ends battles by command and then reads what they left in the wallet and the storages. A test of
 * a fight calls EnterBattle, adds loot with AddLevelReward while the battle is on, and calls
 * Finish, which returns once the scene is being cleared and the results are booked. The journey
 * test needs no fight and calls the managers directly.
 */
using Zorlan.Playtest;
using static Zorlan.Tests.MetaSteps;

namespace Zorlan.Tests;

/// <summary>What the end of a battle does to the wallet, the chest streak and the statistics.</summary>
public class BattleEarningsTests
{
    /// <summary>
    /// Looked up anew at each use, so a later run of a playthrough reads the statistics as they are
    /// then.
    /// </summary>
    private static StatisticStorage.GameStatisticData Statistic => Storages.Get<StatisticStorage>().Statistic;

    /// <summary>
    /// At level 3 a win tops the bricks up to 180: 60 becomes 180, but 200 stays 200, so it is a
    /// minimum and not a bonus. A win at level 2 leaves none, and the defeat at level 4 leaves 100
    /// bricks and 75 coins.
    /// </summary>
    [Theory]
    [InlineData(2, true, 60, 0, 0)]
    [InlineData(3, true, 60, 180, 0)]
    [InlineData(3, true, 200, 200, 0)]
    [InlineData(4, false, 60, 100, 75)]
    public void Early_levels_top_up_the_bricks_and_a_defeat_pays_half_a_tower(int level, bool won, int looted, int bricks,
        int coins) =>
        AtLevel(level).Run(game =>
        {
            EnterBattle(game);
            Services.Wallet.AddLevelReward(RewardType.Bricks, looted);
            Finish(game, won);
            Assert.Equal((bricks, coins), (Wallet(WalletType.Bricks), Wallet(WalletType.Coins)));
        });

    [Fact]
    public void A_battle_sees_its_own_coins_which_are_banked_and_can_be_multiplied_afterwards() => AtLevel(6)
        .With(Saves.Wallet(coins: 1000))
        .Run(game =>
        {
            EnterBattle(game);
            Services.Wallet.AddLevelReward(RewardType.Coins, 5);
            // During the battle the 1000 saved coins are out of reach: the wallet shows 5, and a
            // price of 6 is refused.
            Assert.Equal(5, Services.Wallet.GetWallet(WalletType.Coins));
            Assert.False(Services.Wallet.TryBuy(WalletType.Coins, 6));

            Finish(game, won: true);
            // The multiplied reward replaces the 5 already banked: 5 * 2.5 is 12.5, booked as 12,
            // so the wallet ends at 1012 and the statistic at 12, not 17.
            Services.Wallet.MultiplyLevelReward(2.5f);
            Assert.Equal((1012, 12), (Wallet(WalletType.Coins), Statistic.UserCollectedCoinsOnDefaultLevels));
        });

    /// <summary>
    /// The save starts at a streak of 2. A win makes it 3 and the difficulty 1; a defeat resets it
    /// and gives -2. An hour later the difficulty has dropped by 3 more, to -2 and -5.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 1, 1)]
    [InlineData(false, 0, -2, 0)]
    public void A_third_win_hardens_the_bot_and_a_defeat_eases_it(bool won, int streak, int difficulty, int cups) => AtLevel(6)
        .With(Saves.Of<StatisticStorage>(storage => storage.Statistic.LastUserWinStreak = 2))
        .Run(game =>
        {
            EnterBattle(game);
            Finish(game, won);
            Assert.Equal((streak, difficulty), (Statistic.LastUserWinStreak, Statistic.UserFixedDifficultyIndex));
            Assert.Equal((cups, 1), (ChestsManager.GetCupsWinStreak(), Statistic.UserFights));
        })
        .Later(minutes: 61).Run(game => Assert.Equal(difficulty - 3, Statistic.UserFixedDifficultyIndex));

    [Fact]
    public void Only_a_started_journey_level_has_rewards_and_moves_the_journey_on() => AtLevel(12)
        .Run(game =>
        {
            // Without a started level this call must do nothing. The last run proves it: after two
            // calls the index is 1, so only the second one counted.
            JourneyManager.TryIncreaseJourneyIndex();
            Assert.False(JourneyManager.TryGetCurrentJourneyLevelRewards(out _));

            JourneyManager.StartJourneyLevel();
            Assert.True(LevelsManager.IsJourneyLevel() && JourneyManager.TryGetCurrentJourneyLevelRewards(out _));
            JourneyManager.TryIncreaseJourneyIndex();
            Assert.False(LevelsManager.IsJourneyLevel());
        })
        .Run(game => Assert.Equal(1, JourneyManager.GetCurrentJourneyIndex()));

    private static Playthrough AtLevel(int level) => InMenu().With(Saves.AtLevel(level));

    private static void EnterBattle(GameDriver game)
    {
        // A start that has already led into a battle needs no second entry.
        if (Services.Scene.IsGameScene)
            return;

        // Recording begins before the call that raises the event, or an event raised at once would
        // be missed and the wait would not end.
        var loaded = game.Record("OnPreGame");
        Services.Game.StartPreGame();
        game.WaitUntil(() => loaded.Count > 0).Frames(2);
    }

    private static void Finish(GameDriver game, bool won)
    {
        // The recording must be in place before the battle ends, for the same reason as in
        // EnterBattle.
        var cleared = game.Record("OnClearScene");
        if (won)
            Services.Game.Victory();
        else
            Services.Game.Defeat();
        game.WaitUntil(() => cleared.Count > 0);
    }
}
