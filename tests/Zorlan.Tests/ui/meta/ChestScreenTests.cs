/*
 * Plays the chest slots of the main menu in a simulated game and checks the screen against the
 * data in ChestsManager. Each test starts from a save made by AtCastle and With, where Chest sets
 * the type, the state and the seconds already waited, so a test can begin in the middle of a wait.
 * The steps run inside Run; a second Run goes on from what the first one saved, and Later moves
 * the clock in between.
 */
using static Zorlan.Managers.ChestsManager;
using static Zorlan.Playtest.MenuSaves;
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class ChestScreenTests
{
    /// <summary>
    /// These are the type numbers that Chest takes, not hours. The sums in the tests rest on the
    /// waits in the names: type 4 waits 10,800 seconds.
    /// </summary>
    private const int HalfHourChest = 1;
    private const int HourChest = 2;
    private const int ThreeHourChest = 4;

    [Fact]
    public void A_started_chest_opens_while_the_game_is_closed_and_pays_once() => AtCastle(1)
        .With(Chest(ThreeHourChest, ChestState.New))
        .Run(game => game.Tap<ChestItem>().TapText("ChestDetailsUI/Start"))
        .Later(hours: 3)
        .Run(game =>
        {
            // Read before the tap, because a paid chest leaves the list. The wallet must then hold
            // exactly this amount, so the save has to start without coins.
            int coins = GetChestDatas()[0].GetChestRewards()[0].Count;
            game.Seconds(1).Tap<ChestItem>(slot => slot._readyContainer.ActiveSelf).PassRewardPopups();
            Assert.Equal((coins, 0), (Wallet(WalletType.Coins), GetChestDatas().Count));
            Assert.Empty(game.FindAll<PopupUI>());
        });

    [Fact]
    public void A_ready_chest_tapped_while_the_menu_appears_still_closes_after_its_rewards() => AtCastle(1)
        .With(Chest(ThreeHourChest, ChestState.Ready, waitedSeconds: 20_000))
        .Run(game =>
        {
            int coins = GetChestDatas()[0].GetChestRewards()[0].Count;
            // No wait comes before this tap, unlike in the test above, so it lands while the menu
            // is still appearing. The 20,000 seconds waited lie well past the 10,800 that the
            // chest needs.
            game.Tap<ChestItem>(slot => slot._readyContainer.ActiveSelf).PassRewardPopups().Frames(2);
            Assert.Equal(coins, Wallet(WalletType.Coins));
            Assert.Empty(game.FindAll<PopupUI>());
        });

    /// <summary>A streak of two at the start pays its chest and begins again.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    public void The_next_slot_shows_the_saved_streak_in_cups(int streak, int chests, int cups) => AtCastle(1)
        .With(Saves.Of<ChestsStorage>(save => save.Data.CurrentChestsWinStreak = streak))
        .Run(game =>
        {
            var next = game.Seconds(1).Find<ChestItem>(slot => slot._streakContainer.ActiveInHierarchy);
            // The visible cups give the length of the streak, and those with an active image the
            // wins so far.
            var shown = next.GetInChildren<WinStreakCupsContainer>()!._cups.Where(cup => cup.SceneObject.ActiveInHierarchy).ToList();
            Assert.Equal(
                (chests, GetWinStreakToChest(), cups),
                (GetChestDatas().Count, shown.Count, shown.Count(cup => cup._cupImage.ActiveSelf)));
        });

    /// <summary>
    /// The price is 5 tokens here: 6 leave 1 and open the chest, while 4 are refused and stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1)]
    [InlineData(6, 1, 0)]
    public void Opening_now_costs_exactly_the_price_or_is_refused_with_a_note(int tokens, int tokensLeft, int chestsLeft) =>
        AtCastle(1).With(Saves.Wallet(skipits: tokens), Chest(ThreeHourChest, ChestState.InProgress)).Run(game =>
        {
            game.Tap<ChestItem>().TapText("OtherUI/OpenNow");
            Assert.Equal((tokensLeft, chestsLeft), (Wallet(WalletType.Skipit), GetChestDatas().Count));
            if (chestsLeft > 0)
                game.TapText("ChestDetailsUI/SkipitsTip/Button").Tap(game.Find<ChestDetailsUI>()._closeButton);
        });

    /// <summary>
    /// Three views are available at first. Without a token one of them is used and 2 remain; with a
    /// token all 3 are kept.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void A_speed_up_cuts_half_an_hour_and_spends_a_token_before_a_view(int tokens, int viewsLeft) => AtCastle(1)
        .With(Saves.Wallet(skipits: tokens), Chest(ThreeHourChest, ChestState.InProgress))
        .Run(game =>
        {
            game.Tap<ChestItem>().Tap<ZAdsButton>().Seconds(1);
            Assert.Equal(
                (1800, 0, viewsLeft),
                (GetChestDatas()[0].TimeReducing, Wallet(WalletType.Skipit), ChestSpeedUpRvTimer.GetAvailableRvCount()));
        });

    [Fact]
    public void A_chest_started_ahead_of_now_reads_its_whole_wait_as_waiting_and_then_counts_down() => AtCastle(1)
        .With(Chest(HourChest, ChestState.InQueue))
        .Run(game =>
        {
            // The start lies 600 seconds ahead, so the open time is 600 + 3600 = 4200, with 5
            // seconds of slack for the frames played.
            GetChestDatas()[0].StartOpen(600);
            var slot = game.Frames(2).Find<ChestItem>(slot => slot._inProgressContainer.ActiveSelf);
            Assert.InRange(slot.Chest!.GetOpenTime(), 4195, 4200);
            Assert.All(slot._timeTexts, text => Assert.Equal("In queue", text.Text));
            Assert.Equal("In queue", game.Tap(slot).Find<ChestDetailsUI>()._timerText.Text);

            // One second more than the delay: 3599 seconds are left, which reads 00:59:59, whereas
            // a full hour could not match the pattern.
            TimesManager.SkipTime(601);
            Assert.Matches("^00:59:[0-5][0-9]$", game.Frames(2).Find<ChestDetailsUI>()._timerText.Text);
            Assert.All(slot._timeTexts, text => Assert.Matches("^00:59:[0-5][0-9]$", text.Text));
        });

    [Fact]
    public void An_advert_that_overshoots_a_waiting_chest_collects_it_and_leaves_the_opening_one_alone() => AtCastle(1)
        .With(Chest(ThreeHourChest, ChestState.InProgress, waitedSeconds: 7200), Chest(HalfHourChest, ChestState.InQueue))
        .Run(game =>
        {
            // Leaves 900 of the 1800 seconds, so the advert's 1800 overshoot by 900. Passed on to
            // the opening chest, that excess would bring its 3600 down to 2700, outside the range
            // below.
            GetChestDatas()[1].ReduceTime(900);
            game.Tap<ChestItem>(slot => slot._inQueueContainer.ActiveSelf).Tap<ZAdsButton>().Seconds(1);
            Assert.InRange(Assert.Single(GetChestDatas()).GetOpenTime(), 3500, 3600);
        });

    [Fact]
    public void Without_views_a_token_cuts_the_time_and_the_counter_never_runs_below_zero() => AtCastle(1)
        .With(Saves.Wallet(skipits: 1), Chest(ThreeHourChest, ChestState.InProgress), NoSpeedUpViews())
        .Run(game =>
        {
            var popup = game.Tap<ChestItem>().Find<ChestDetailsUI>();
            game.Tap(popup._oneSkipitButton);
            Assert.Equal((1800, 0), (GetChestDatas()[0].TimeReducing, Wallet(WalletType.Skipit)));
            Assert.True(popup._skipitDisabledButton.IsActiveAndEnabled);

            // Puts the last view far enough back for its countdown to be over, then redraws the
            // popup directly. The text must stop at 00:00.
            Storages.Get<ChestsStorage>().Data.ChestSpeedUpRvTimer.LastRvShowTime -= 700;
            popup.UpdateScreen(false);
            Assert.Equal("00:00", popup._adsCounterText.Text);
        });
}
