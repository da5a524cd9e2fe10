/*
 * Plays the season screen from saves made by Season, which sets the chapter, counted from zero,
 * and how many of its missions are rewarded or passed but unclaimed. A claim pays missions, and
 * the one that completes a chapter goes on to pay the chapter's reward piece by piece and moves
 * the season on. The tests follow that path through the wallet, the chapter map and the texts, and
 * one of them ends the session midway to see that the saved state still leads to the full payment.
 */
using static Zorlan.Playtest.MenuSaves;
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SeasonScreenTests
{
    private const string Claim = "SeasonUI/Claim";

    [Fact]
    public void One_claim_pays_the_three_active_missions_and_the_fourth_waits_its_turn() =>
        AtCastle(0).With(Season(chapter: 0, passed: 4)).Run(game =>
        {
            // Four missions are passed but three are active, so this claim pays 3000 coins; the
            // fourth becomes claimable afterwards and adds 1000.
            game.Tap<PreludeSeasonMenuMissionUI>().TapText(Claim);
            Assert.Equal(3000, Wallet(WalletType.Coins));

            game.TapText(Claim).WaitUntil(() => game.Texts().Contains("4/6"));
            Assert.Equal(4000, Wallet(WalletType.Coins));
            Assert.Equal(4, game.FindAll<PreludeSeasonMissionIndicatorUI>(dot => dot.IsPassed).Count);
            Assert.False(game.Shows<PreludeSeasonClaimButton>());
            Assert.True(game.OpenTab(MenuButtonType.Battle).Shows<WalletCoinsUI>());
        });

    [Fact]
    public void The_deck_mission_says_where_the_deck_is_changed() => AtCastle(1).With(Season(chapter: 1)).Run(game =>
        Assert.Contains("Season/EquipCard/Description".Localised(), game.OpenTab(MenuButtonType.PreludeSeason).Texts()));

    /// <summary>
    /// Five missions rewarded and one passed make this claim the one that ends the chapter. Index 4
    /// is shown as chapter 5, and as no chapter follows, the season tab then leads to the chapter
    /// map.
    /// </summary>
    [Fact]
    public void The_last_chapter_pays_its_reward_and_closes_the_season() =>
        AtCastle(1).With(Season(chapter: 4, rewarded: 5, passed: 1)).Run(game =>
        {
            game.OpenTab(MenuButtonType.PreludeSeason).TapText(Claim).WatchChapterReward();
            Assert.Equal((70_000, 10), (Wallet(WalletType.Coins), Wallet(WalletType.Skipit)));
            Assert.Contains("Chapter 5 of 5", game.Texts());

            game.Tap(game.Find<PreludeSeasonChaptersUI>()._closeButton).WaitFor<MenuUI>();
            Assert.False(game.Shows<PreludeSeasonMenuMissionUI>());
            Assert.True(game.OpenTab(MenuButtonType.PreludeSeason).Shows<PreludeSeasonChaptersUI>());
        });

    [Fact]
    public void Each_stop_after_the_start_shows_the_reward_of_the_chapter_that_ends_there() =>
        AtCastle(1).With(Season(chapter: 2)).Run(game =>
        {
            game.OpenTab(MenuButtonType.PreludeSeason).Tap(game.Find<PreludeSeasonUI>()._infoButton);
            var popup = game.WaitFor<PreludeSeasonChaptersUI>();
            var nodes = game.FindAll<PreludeSeasonChapterItemUI>();
            var chapters = PreludeSeasonManager.GetChapters();

            // Stops are listed from the end back to the start. There are six for five chapters,
            // and the final one has no number.
            Assert.Equal(["", "5", "4", "3", "2", "1"], nodes.Select(node => node._chapterPlace.Text));
            foreach (var (place, node) in nodes.Select((node, i) => (nodes.Count - i, node)))
            {
                // Places count from 1, so chapter index 2 is current at place 3 and the places
                // above it are locked.
                Assert.Equal((place == 3, place > 3), (node._indicatorCurrent.ActiveSelf, node._lockObject.ActiveSelf));
                Assert.Equal(place > 1, node._rewardContainer.ActiveSelf);
                if (place > 1)
                {
                    // The start has no reward, and place 2 shows that of chapters[0], hence place
                    // - 2.
                    var coins = chapters[place - 2].ByChapterReward.Rewards.First(piece => piece.RewardType == RewardType.Coins);
                    Assert.Contains(UIHelper.NumberWithComa(coins.Amount), node._rewardText.Text);
                }
            }

            // Two of five chapters are finished: 2 / 5 = 0.4, compared to three decimals.
            Assert.Equal(0.4f, popup._progressBar.GetFillAmount(), 3);
        });

    /// <summary>
    /// The first session ends at a different moment of the payout in each case, and the second
    /// opens the same save. Its totals must not depend on that moment: a piece paid twice or lost
    /// would change the coins, the Skipit or the cards. Cards are summed over the units, so it does
    /// not matter which of them received any.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.5f)]
    [InlineData(4.5f)]
    [InlineData(12)]
    public void Closing_the_game_during_a_chapters_reward_pays_each_piece_once(float seconds) => AtCastle(0)
        .With(Season(chapter: 0, rewarded: 5, passed: 1))
        .Run(game => game.OpenTab(MenuButtonType.PreludeSeason).TapText(Claim).Seconds(seconds))
        .Run(_ => Assert.Equal(
            (1, 4000, 2, 2 * ChestsManager.GetCardsRewardByWin()),
            (PreludeSeasonManager.GetCurrentChapterIndex(), Wallet(WalletType.Coins), Wallet(WalletType.Skipit),
                InventoryManager.AvailableUnits.Sum(InventoryManager.GetUnitCardsCurrentCount))));

    [Fact]
    public void A_piece_that_cannot_be_paid_is_reported_and_passed_over() => AtCastle(0)
        .With(Season(chapter: 0, rewarded: 5, passed: 1)).ExpectingError("cannot pay")
        .Run(game =>
        {
            // Puts a piece that cannot be paid here in first place, so that the ones behind it
            // show whether the payout goes on.
            PreludeSeasonManager.GetCurrentChapter().ByChapterReward.Rewards[0] = new(RewardType.BoosterRage, 1);
            game.OpenTab(MenuButtonType.PreludeSeason).TapText(Claim).WatchChapterReward();
            // The 2 Skipit come from a later piece, and the input must not stay locked after the
            // failed one.
            Assert.Equal((2, false), (Wallet(WalletType.Skipit), game.IsInputLocked()));
        });
}
