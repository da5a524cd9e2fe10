/*
 * Brings battles to their different endings and follows the finish screen from the rewards it
 * lists to the menu after it. Win and Reach produce an ending, the test reads the screen and the
 * wallet, and Leave taps next and clears the popups until the battle scene is gone. What is due
 * must be worked out before Leave, since packs and journey prizes are paid on the way out, while
 * the battle's own coins are already in the balance when the screen is up.
 */
using System.Reflection;
using Zorlan.Desktop;
using Zorlan.Playtest;
using static Zorlan.Tests.BattleScreenSteps;
using static Zorlan.Tests.MetaSteps;

namespace Zorlan.Tests;

public class FinishTests
{
    /// <summary>
    /// Looting and Shield are the same win and differ in whether the opponent has a shield. Bonus
    /// and Defense have no case of their own in Reach and are played to the end there.
    /// </summary>
    public enum Ending
    {
        Looting,
        Shield,
        Defeat,
        Surrender,
        OvertimeWon,
        OvertimeLost,
        Bonus,
        Defense,
    }

    /// <summary>
    /// Summed over all units, so a test need not know which units the cards went to.
    /// </summary>
    private static int CardsOwned => InventoryManager.AllUnits.Sum(InventoryManager.GetUnitCardsCurrentCount);

    [Theory]
    [InlineData(Ending.Looting, "Meadow", true)]
    [InlineData(Ending.Shield, "Meadow", true)]
    [InlineData(Ending.Defeat, "Meadow", false)]
    [InlineData(Ending.Surrender, "Meadow", false)]
    [InlineData(Ending.OvertimeWon, "Meadow", true)]
    [InlineData(Ending.OvertimeLost, "Meadow", false)]
    [InlineData(Ending.Bonus, "Treasury", true)]
    [InlineData(Ending.Defense, "LastStand", true)]
    public void Every_ending_reaches_its_screen_which_lists_what_was_banked_and_leads_to_the_next_level(
        Ending ending, string scene, bool won) => Veteran().InScene(scene).Run(game =>
    {
        // Recorded before the battle begins, so looting that starts during the ending is not
        // missed.
        var looting = game.Record("OnCastleLootingStarted");
        var cardsBefore = CardsOwned;
        Reach(game.BeginQuietBattle(), ending);
        // The long limit leaves room for the endings that go through overtime.
        var finish = game.WaitFor<FinishUI>(seconds: 90);
        game.Seconds(1.6f);

        Assert.Equal((won, !won), (game.Shows<VictoryUI>(), game.Shows<DefeatUI>()));
        Assert.Equal(ending == Ending.Looting, looting.Count > 0);
        // A win offers the multiplier and a defeat the bonus chest, never both.
        Assert.Equal((won, !won), (game.CanTap(finish._multiplyButton), game.CanTap(finish._bonusChestButton)));
        Assert.Equal(scene == "Meadow", game.Shows<WinStreakCupsContainer>());
        Assert.Equal(Wallet(WalletType.Coins), Listed(RewardType.Coins));
        Assert.Equal(Wallet(WalletType.Bricks), Listed(RewardType.Bricks));
        // A surrender is exempt, as it may end the battle before anything has been earned.
        Assert.True(ending == Ending.Surrender || Listed(RewardType.Coins) > 0);

        // Packs times cards per pack, at the rate for a win or a loss: two packs of three would
        // make six. Read before Leave, which pays them out.
        var cardsDue = CardPacksHelper.GetLevelCardPacks().Count
            * (won ? ChestsManager.GetCardsRewardByWin() : ChestsManager.GetCardsRewardByLose());
        Leave(game);
        // The save starts at level 6, and a lost battle moves on to 7 just as a won one does.
        Assert.Equal((7, cardsBefore + cardsDue), (Services.Game.Level, CardsOwned));

        // A reward may be spread over several items, so they are added up; with none on screen the
        // sum is 0.
        int Listed(RewardType type) => game.FindAll<RewardsItem>(item => item.RewardType == type).Sum(item => item.Count);
    });

    [Fact]
    public void A_won_journey_pays_its_prize_and_its_packs_and_moves_the_journey_on() => Veteran().Run(game =>
    {
        JourneyManager.StartJourneyLevel();
        game.Brisk().Tap(game.WaitFor<DeckSelectUI>().StartButton).BeginBattle();
        // The extra pack makes sure that there are cards to pay, so the comparison of cards cannot
        // pass on zero.
        CardPacksHelper.AddLevelCardPack(InventoryManager.LEVEL_REWARD_WIN_CARD_PACK_CODE);
        game.TakeTowers(ArmyType.Player).WaitFor<VictoryUI>();
        var prize = Assert.Single(Configs.Get<JourneyLevelsConfig>().JourneyMissions[0].RewardDatas);
        // Taken once the victory is on screen, so the difference after Leave is the journey's
        // prize alone.
        var (coins, cards) = (Wallet(WalletType.Coins), CardsOwned);
        var cardsDue = CardPacksHelper.GetLevelCardPacks().Count * ChestsManager.GetCardsRewardByWin();

        Leave(game);
        Assert.Equal((coins + prize.Amount, cards + cardsDue), (Wallet(WalletType.Coins), CardsOwned));
        Assert.Equal(1, JourneyManager.GetCurrentJourneyIndex());
    });

    [Fact]
    public void The_coins_of_a_won_journey_count_up_into_the_balance_that_the_menu_shows_next() =>
        Veteran().With(Saves.Wallet(coins: 2025)).Run(game =>
        {
            JourneyManager.StartJourneyLevel();
            game.Brisk().Tap(game.WaitFor<DeckSelectUI>().StartButton).BeginBattle();
            game.TakeTowers(ArmyType.Player).WaitFor<VictoryUI>();
            var prize = Assert.Single(Configs.Get<JourneyLevelsConfig>().JourneyMissions[0].RewardDatas);
            var balance = Wallet(WalletType.Coins);
            // Guards the setup: the saved 2025 coins have to be part of the balance, or a counter
            // that showed just the battle's coins would pass as well.
            Assert.True(balance > Services.Wallet.GetWallet(WalletType.Coins), "The battle's own coins are the whole balance.");

            var screen = game.TapNext().WaitFor<ItemsRewardScreenUI>(popup => popup.IsShowed());
            // Once the button can be tapped, the counter has to have reached its final sum.
            game.WaitUntil(() => game.CanTap(screen._nextButton));
            var counter = game.Find<WalletCoinsUI>().Master._walletCountText;
            Assert.Equal(UIHelper.NumberWithComa(balance + prize.Amount), counter.Text);

            game.Tap(screen._nextButton).DismissPopupsUntil(() => !Services.Scene.IsGameScene);
            // The same counter is read again in the menu, where it must neither fall back nor add
            // the prize twice.
            Assert.Equal(UIHelper.NumberWithComa(balance + prize.Amount), counter.Text);
        });

    [Theory]
    [InlineData(0.3f, 1.5f)]
    [InlineData(1.7f, 3)]
    public void The_multiplier_that_is_paid_is_the_one_that_was_claimed(float tapAt, float factor) =>
        Veteran().WithAdverts().InScene("Meadow").Run(game =>
        {
            var finish = Win(game);
            var coins = Earned(RewardType.Coins);
            // Finer frames than Brisk gives, so the arrow moves in small steps and the tap falls
            // while the wanted range is still under it.
            game.FrameSeconds = 1f / 60;
            game.Seconds(tapAt)
                .WaitUntil(() => finish._multiplierBar.GetValue(out var range) && range.OutputMultiplier == factor);
            game.Tap(finish._multiplyButton).Seconds(2);
            Assert.True(game.Shows<AdvertPlacard>());
            // The bar must stand still behind the advert, or the arrow could move on to another
            // factor before the payment.
            Assert.False(finish._multiplierBar._animBar.Enabled);

            game.Brisk().WaitUntil(() => !game.Shows<AdvertPlacard>()).Seconds(4);
            // The whole balance is compared, so the multiplied sum has to replace the plain one
            // and not be added to it: 100 coins at 1.5 make 150, not 250.
            Assert.Equal((coins * factor).RoundToInt(), Wallet(WalletType.Coins));
            Assert.Contains(UIHelper.NumberWithComa(Wallet(WalletType.Coins)), game.Texts());
            Assert.False(game.CanTap(finish._multiplyButton));
        });

    [Fact]
    public void The_lit_range_is_the_one_under_the_arrow_on_every_frame() => Veteran().InScene("Meadow").Run(game =>
    {
        var bar = Win(game)._multiplierBar;
        game.FrameSeconds = 1f / 60;
        game.Seconds(1.6f);

        var behind = 0;
        // At 60 frames a second, 180 frames are three seconds of the arrow's movement.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Frames(1);
            // Frames in which no range is under the arrow have nothing to compare.
            if (!bar.GetValue(out var under))
                continue;
            // The lit container is the one whose label is enlarged. If none is, FindIndex gives
            // -1, which does not match the range's index and counts as behind.
            var lit = Array.FindIndex(bar._containers, container => container.LabelScale.X > 1);
            behind += lit == Array.IndexOf(bar._ranges, under) ? 0 : 1;
        }

        // An arrow that had stopped would make the zero below easy to reach.
        Assert.True(bar._animBar.IsPlaying);
        Assert.Equal(0, behind);
    });

    [Fact]
    public void A_shield_without_a_pack_shows_no_pack() => Veteran().InScene("Meadow").Run(game =>
    {
        Win(game);
        // The rewards are changed after the win but before the wide item appears, so the item is
        // built from a shield and no pack.
        Services.Wallet.SetLevelReward(RewardType.CardsPack, 0);
        InvasionsManager.AddShield();

        var item = game.WaitFor<RewardsItemWide>();
        Assert.DoesNotContain(item._cardImages, image => image.IsActiveAndEnabled);
        Assert.Single(item._shieldImages, image => image.IsActiveAndEnabled);
    });

    [Fact]
    public void A_defeat_offers_a_gift_once_and_returns_to_its_screen() => Veteran().InScene("Meadow").Run(game =>
    {
        var finish = game.BeginQuietBattle().TakeTowers(ArmyType.Enemy).WaitFor<FinishUI>();
        var cards = CardsOwned;
        // The defeat screen has to be seen to go first; otherwise the wait for its return could
        // end before the gift had been shown.
        game.Tap(finish._bonusChestButton).WaitUntil(() => !game.Shows<DefeatUI>()).DismissPopupsUntil(game.Shows<DefeatUI>);

        Assert.True(CardsOwned > cards);
        Assert.False(game.CanTap(finish._bonusChestButton));
        Leave(game);
    });

    [Fact]
    public void A_lose_chest_that_arrives_after_next_leaves_the_menu_uncovered() => Veteran().InScene("Meadow").Run(game =>
    {
        game.BeginQuietBattle();
        Services.Game.Surrender();
        var finish = game.WaitFor<FinishUI>();
        game.WaitUntil(() => game.CanTap(finish._bonusChestButton)).Seconds(2);

        var answers = game.Record("OnAdRewarded");
        game.TapAt(finish._bonusChestButton.UiRect.ScreenRect.Center);
        // Next is clicked directly after the tap on the chest, so that the advert's answer comes
        // while the screen is already being left.
        finish.GetActiveNextButton()!.PerformClick();

        game.WaitUntil(() => Services.Scene.IsMenuScene).Seconds(1).PassRewardPopups().Seconds(1);
        // Proves that the answer did arrive; without it, an uncovered menu would say nothing.
        Assert.Single(answers);
        Assert.False(game.Shows<DefeatUI>());
    });

    [Fact]
    public void A_campaign_from_an_empty_save_wins_a_chest_with_its_second_level() => Playthrough.New().Run(game =>
    {
        var chests = game.Record("OnStreakChestReceived");
        var campaign = new Campaign(game.Brisk(), seed: 1);
        Assert.All(campaign.Play(levels: 2), level => Assert.True(level.Won));
        Assert.Single(chests);
        // The chest is of the first kind, index 0, and receiving it has set the streak's cups back
        // to 0.
        Assert.Equal((0, 0), (ChestsManager.GetChestDatas().Single().SettingsIndex, ChestsManager.GetCupsWinStreak()));

        // One more level shows that the campaign can go on after the chest, and that it goes on
        // with the third.
        Assert.Equal(3, campaign.Play(levels: 1).Single().Level);
    });

    private static FinishUI Win(GameDriver game) => game.BeginQuietBattle().TakeTowers(ArmyType.Player).WaitFor<FinishUI>();

    private static void Leave(GameDriver game) => game.TapNext().DismissPopupsUntil(() => !Services.Scene.IsGameScene);

    private static void Reach(GameDriver game, Ending ending)
    {
        var levels = Configs.Get<LevelsConfig>();
        switch (ending)
        {
            case Ending.Looting or Ending.Shield:
                // The shield is a private static field, so it is set by name through reflection:
                // renaming it still compiles, but fails here at run time. It is written for both
                // endings, which leaves neither to whatever value it held.
                typeof(InvasionsManager).GetField("_botHasShield", BindingFlags.NonPublic | BindingFlags.Static)!
                    .SetValue(null, ending == Ending.Shield);
                game.TakeTowers(ArmyType.Player);
                break;
            case Ending.Defeat:
                game.TakeTowers(ArmyType.Enemy);
                break;
            case Ending.Surrender:
                game.Tap(game.Find<GameUI>()._surrenderButton);
                break;
            case Ending.OvertimeWon or Ending.OvertimeLost:
                // A level of one second runs into overtime almost at once, where six knights
                // against one decide the side that wins.
                levels.DefaultLevelDuration = 1;
                Battles.PlaceRow(ArmyType.Player, MortalEntityType.Knight, ending == Ending.OvertimeWon ? 6 : 1, z: -5);
                Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Knight, ending == Ending.OvertimeWon ? 1 : 6, z: 5);

                // The lone knight falls at the first blow, however the tables set the two sides' card levels.
                var loser = ending == Ending.OvertimeWon ? ArmyType.Enemy : ArmyType.Player;
                // Assert.Single returns the knight it finds, and also fails if the losing side has
                // any other unit that could prolong the fight.
                Assert.Single(ArmyManager.Armies[loser].AllCharacters).EntityData.CurrentHitPoints = 1;
                game.WaitFor<BattleFinishUI>();
                break;
            default:
                // Coarser frames than Brisk sets, since these battles are played through by the
                // battle player and not cut short.
                game.FrameSeconds = 0.1f;
                new BattlePlayer(game).Play();
                break;
        }
    }
}
