/*
 * Plays the raids on the player's castle: their arrival, the list of raiders, revenge for coins or
 * an advert, and the bar whose points pay rewards. Raids puts raids in a given state into the save
 * and RaidBar sets the points and shields, so each test starts at one stage of a raid's life. The
 * tests then follow the taps and compare the popups with InvasionsManager and the wallet.
 */
using static Zorlan.Managers.InvasionsManager;
using static Zorlan.Playtest.MenuSaves;
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class RaidScreenTests
{
    /// <summary>
    /// Builds a new playthrough at each use, so the tests share no state. The 500 spent bricks are
    /// what a successful raid takes from.
    /// </summary>
    private static Playthrough Raided => AtCastle(2, spentBricks: 500);

    [Fact]
    public void Raiders_arrive_one_by_one_and_are_then_listed_with_the_costly_ones_first() => Raided
        .With(Raids(InvasionState.Ready, InvadeResult.Succeeded, InvadeResult.Failed, InvadeResult.Succeeded))
        .With(RaidBar(0, shields: 1))
        .Run(game =>
        {
            game.WaitFor<ShieldBrokenContainer>();
            Assert.True(game.WaitFor<InvasionPresentationTooltip>()._shieldBrokeContainer.IsActiveAndEnabled);
            // After a second and a half two of the three raiders have arrived, which shows that
            // they do not come all at once.
            Assert.Equal(2, game.Seconds(1.5f).FindAll<InvasionPresentationTooltip>().Count);

            game.TapText("OtherUI/Continue").Tap<InvasionsButton>();
            // Three raids meet one shield. It breaks against one of the two successful raids, so
            // only the other costs bricks: 500 - 60 = 440.
            Assert.Equal((0, 440), (GetCurrentShieldsCount(), CastlesManager.GetCurrentCastleSave().SpendedBricksCount));
            Assert.Equal(
                [InvadeResult.Succeeded, InvadeResult.Failed, InvadeResult.ShieldBroke],
                game.Find<InvasionItemsList>().GetItems().Select(row => row.Raid.InvadeResult));
            Assert.True(game.Find<ZAdsButton>().GetInParent<InvasionItem>()!.Raid.IsPayed);
        });

    /// <summary>
    /// Revenge costs 500 coins: 499 are too few and stay, 600 leave 100, and the advert leaves all
    /// 600.
    /// </summary>
    [Theory]
    [InlineData(499, "RaidUI/Revenge", 499, false)]
    [InlineData(600, "RaidUI/Revenge", 100, true)]
    [InlineData(600, "RaidUI/Free", 600, true)]
    public void Revenge_is_paid_with_coins_or_an_advert(int coins, string button, int coinsLeft, bool starts) => Raided
        .With(Saves.Wallet(coins), Raids(InvasionState.Presented, InvadeResult.Succeeded))
        .Run(game =>
        {
            game.Tap<InvasionsButton>().TapText(button).Seconds(0.2f);
            Assert.Equal((coinsLeft, starts), (Wallet(WalletType.Coins), IsRevengeInProgress()));
            // Rows must not react once a revenge has started. When it was refused, the condition
            // is false for each row and the check passes.
            Assert.DoesNotContain(game.FindAll<InvasionItem>(), row => starts && game.CanTap(row));
        });

    [Fact]
    public void After_a_revenge_left_at_the_deck_choice_the_battle_button_starts_an_ordinary_battle() => Raided
        .With(Saves.Wallet(600), Raids(InvasionState.Presented, InvadeResult.Succeeded))
        .Run(game =>
        {
            game.Tap<InvasionsButton>().TapText("RaidUI/Revenge");
            var deck = game.WaitFor<DeckSelectUI>();
            game.Tap(deck._backButton).Tap(game.WaitFor<InvasionsUI>()._closeButton);
            game.Tap<BattleStartUI>().Tap(game.WaitFor<DeckSelectUI>().StartButton).WaitUntil(() => Services.Scene.IsGameScene);
            // Going back leaves the raid as Presented, so the player can still take revenge for it
            // later.
            Assert.Equal((false, InvasionState.Presented), (LevelsManager.IsRevengeLevel(), GetInvasions()[0].InvasionState));
        });

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void A_won_revenge_flies_its_points_to_the_bar_whose_reward_is_paid_and_frees_the_input(int points) => Raided
        .With(Raids(InvasionState.RevengedNew, InvadeResult.Succeeded), RaidBar(points))
        .Run(game =>
        {
            game.WaitFor<ItemsRewardScreenUI>();
            var popup = game.PassRewardPopups().Find<InvasionsUI>();
            // A won revenge is worth 15 points: 10 become 25 and 20 become 35. Both totals pay the
            // first reward and no other.
            Assert.Equal($"{points + 15}", popup._pointsCount.Text);
            Assert.Equal(GetBarRewardsData()[0].GetRewardCount(), Wallet(WalletType.Coins));
            Assert.Equal(InvasionState.RevengedCollected, GetInvasions()[0].InvasionState);
            // This tap is a check in itself, as it fails if the input is still blocked after the
            // rewards.
            game.Tap(popup._closeButton);
        });

    [Fact]
    public void Closing_the_list_under_flying_points_counts_them_once_and_keeps_their_reward() => Raided
        .With(Raids(InvasionState.Revenged, InvadeResult.Succeeded), RaidBar(10))
        .Run(game =>
        {
            game.WaitFor<RaidPointToBarUI>();
            // Closes the list while the points are in the air. They still count, 10 + 15 = 25, but
            // the reward waits until the list is opened again, and the total must not grow a
            // second time then.
            game.Tap(game.Find<InvasionsUI>()._closeButton).Seconds(2);
            Assert.Equal((25, 0), (GetCollectedPointsCount(), Wallet(WalletType.Coins)));

            game.Tap<InvasionsButton>().Seconds(0.5f).PassRewardPopups();
            Assert.Equal((25, GetBarRewardsData()[0].GetRewardCount()), (GetCollectedPointsCount(), Wallet(WalletType.Coins)));
        });

    [Fact]
    public void A_reward_left_from_last_time_is_not_lost_to_the_next_one() => Raided
        .With(Raids(InvasionState.Revenged, InvadeResult.Succeeded), RaidBar(40))
        .Run(game =>
        {
            game.WaitFor<ItemsRewardScreenUI>();
            game.Seconds(3).PassRewardPopups().Tap(game.Find<InvasionsUI>()._closeButton);
            // The 40 points already hold an unpaid reward, and the 15 new ones reach the next.
            // Both must arrive, so the sum of the first two is expected.
            Assert.Equal(GetBarRewardsData().Take(2).Sum(reward => reward.GetRewardCount()), Wallet(WalletType.Coins));
        });

    [Fact]
    public void The_campaign_takes_a_reward_waiting_on_the_bar_before_it_goes_after_a_raider() => Raided
        .With(Saves.Wallet(600), Raids(InvasionState.Presented, InvadeResult.Succeeded), RaidBar(25))
        .Run(game =>
        {
            var campaign = new Campaign(game, seed: 1);
            Assert.True(new TakeRevenge().TryTake(campaign));

            // The first raid of the list is the one offered for an advert.
            Assert.Equal((true, 600 + GetBarRewardsData()[0].GetRewardCount()), (IsRevengeInProgress(), Wallet(WalletType.Coins)));
            // The reward must be taken exactly once, and as a step of its own before the revenge.
            Assert.Equal(1, campaign.Confirmed["raid reward"]);
        });

    [Fact]
    public void The_bar_counts_whole_hours_and_stops_at_zero() => Raided
        .With(Raids(InvasionState.Presented, InvadeResult.Failed))
        .Run(game =>
        {
            var timer = game.Tap<InvasionsButton>().Seconds(1).Find<InvasionsUI>()._updateTimerText;
            // The wait is 120 hours and has just begun. It is written in hours without days, and
            // the leading space makes sure that the hours are matched whole.
            Assert.Contains(" 119h 59m", timer.Text);
            // Goes 5 seconds past the end, where a plain difference would be negative.
            TimesManager.SkipTime(GetBarRemainingTime() + 5);
            game.Frames(1);
            Assert.EndsWith(" 0h 00m 00s", timer.Text);
        });
}
