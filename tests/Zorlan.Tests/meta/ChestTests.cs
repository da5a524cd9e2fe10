/*
 * Follows chests, their adverts and their boosters through runs between which the clock is moved.
 * Saves and manager calls set up a state in one run, Later shifts the time, and the next run reads
 * what the storages made of it. Times read after a start are checked as ranges, because starting
 * the game takes some seconds itself.
 */
using static Zorlan.Tests.MetaSteps;
using ChestState = Zorlan.Managers.ChestsManager.ChestState;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class ChestTests
{
    /// <summary>
    /// The settings index of a chest that takes two hours to open, not a number of hours.
    /// </summary>
    private const int TwoHourChest = 3;

    /// <summary>
    /// Fetched again at each use, since every run has its own chest objects.
    /// </summary>
    private static ChestsManager.ChestData Chest => ChestsManager.GetChestDatas()[0];

    [Fact]
    public void A_chest_keeps_opening_while_the_game_is_closed_and_waits_for_a_clock_set_back_to_catch_up() => InMenu()
        .Run(game =>
        {
            ChestsManager.AddNewChest(TwoHourChest)!.StartOpen();
            // This takes half an hour off the two hours, which is why 89 more minutes leave just
            // under one.
            Chest.ReduceTime();
            Assert.False(ChestsManager.IsChestReadyToStart());
        })
        .Later(days: -3_652).Run(game =>
        {
            // With the clock ten years back the chest goes on waiting, but its price stays at the
            // 4 tokens of a full two-hour wait.
            Assert.Equal((ChestState.InProgress, 4), (Chest.ChestState, Chest.GetOpenNowSkipitsCost()));
            Assert.True(Chest.GetOpenTime() > 3_652 * 24 * 3600);
        })
        .Later(days: 3_652, minutes: 89).Run(game =>
        {
            Assert.InRange(Chest.GetOpenTime(), 30, 60);
            var events = game.Record("OnChestReady");
            TimesManager.SkipTime(60);
            // The chests are looked at once a second, so a little more than that must pass before
            // the chest turns ready, and it may tell so only once.
            game.Seconds(1.2f);
            Assert.Equal(ChestState.Ready, Chest.ChestState);
            Assert.Single(events);
        });

    [Fact]
    public void Opening_at_once_costs_a_token_a_half_hour_and_less_for_a_long_wait() => InMenu().Run(game =>
    {
        const int FourHourChest = 5;
        // Two half hours cost 2, but six cost 5 and eight cost 6. A started half hour counts
        // whole, so 600 seconds cost 1, and even a chest 900 seconds overdue costs 1.
        int[] secondsLeft = [14_400, 10_800, 3_600, 600, -900];
        Assert.Equal([6, 5, 2, 1, 1], secondsLeft.Select(left =>
            new ChestsManager.ChestData(FourHourChest) { TimeReducing = 14_400 - left }.GetOpenNowSkipitsCost()));
    });

    [Fact]
    public void An_unpaid_streak_draws_from_the_leagues_queue_and_a_new_league_rewinds_it() => InMenu()
        .With(Saves.Of<ChestsStorage>(chests => chests.Data.CurrentChestsWinStreak = 2))
        .Run(game =>
        {
            // The saved streak of 2 is turned into a chest on the way to the menu, from the first
            // place of the queue. Queue entries count from 0 and settings from 1, hence the + 1.
            Assert.Equal(ChestsManager.PirelCalculator.GetChestsQueue(0)[0] + 1, Chest.SettingsIndex);
            Assert.Equal((0, 1), (ChestsManager.GetCupsWinStreak(), ChestsManager.GetCurrentChestGachaIndex()));

            // One of the three slots is already taken, so two more chests fit and the third call
            // returns null.
            Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => ChestsManager.AddNewChest() is not null));
            // The 200 stars lift the player into the next league, whose queue is drawn from its
            // beginning.
            Give(WalletType.Stars, 200);
            Assert.Equal(0, ChestsManager.GetCurrentChestGachaIndex());
        });

    [Fact]
    public void Adverts_come_back_one_by_one_and_an_overdrawn_counter_is_not_refilled() => InMenu()
        .Run(game =>
        {
            // Four views are one more than the three a full counter holds. The next run must read
            // 0 and not -1.
            for (int i = 0; i < 4; i++)
                ChestsManager.ChestSpeedUpRvTimer.RvShowed();
        })
        .Run(game => Assert.Equal(0, ChestsManager.ChestSpeedUpRvTimer.GetAvailableRvCount()))
        .Later(minutes: 25).Run(game =>
        {
            // The adverts are handed back one at each look, a second apart, so several seconds are
            // needed for all that are due.
            game.Seconds(4);
            Assert.Equal(2, ChestsManager.ChestSpeedUpRvTimer.GetAvailableRvCount());
            Assert.InRange(ChestsManager.ChestSpeedUpRvTimer.GetRvTimer(), 270, 300);
        });

    [Theory]
    [InlineData(6, RewardType.BoosterMeteor)]
    [InlineData(9, RewardType.BoosterArrows)]
    [InlineData(13, RewardType.BoosterRage)]
    public void Boosters_are_drawn_only_for_spells_the_player_has(int level, RewardType lastKind) => InMenu()
        .With(Saves.AtLevel(level))
        .Run(game =>
        {
            // With 2000 draws it is all but certain that each permitted kind turns up, so the
            // highest kind shows where the level's limit lies.
            var boosters = ChestsManager.GetRandomBoosters(2000);
            Assert.Equal(lastKind, boosters.Max(booster => booster.RewardType));
            Assert.Equal(2000, boosters.Sum(booster => booster.Count));
        });
}
