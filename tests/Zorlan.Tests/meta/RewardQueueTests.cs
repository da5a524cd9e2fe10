/*
 * Checks how a batch of rewards becomes a series of popups and what stays saved meanwhile.
 * ApplyRewards opens the first popup at once, and each CloseLast lets the next one open. A reward
 * leaves the saved queue when its popup opens, not when it closes, so the tests compare Saved
 * after each step. The last tests cover merging packs and storing a battle's packs as one number.
 */
using static Zorlan.Tests.MetaSteps;
using Reward = Zorlan.Managers.RewardsManager.GlobalRewardData;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class RewardQueueTests
{
    /// <summary>
    /// The query reads the storage each time it is enumerated, so each assertion sees the queue as
    /// it is then.
    /// </summary>
    private static IEnumerable<RewardType> Saved =>
        Storages.Get<ShopStorage>().Data.SavedRewardsQueue.Select(reward => reward.RewardType);

    private static int CardsReceived => InventoryManager.AllUnits.Sum(InventoryManager.GetUnitAllReceivedCardsCount);

    [Fact]
    public void A_batch_shows_cards_first_and_all_boosters_last_in_one_popup() => InMenu().Run(game =>
    {
        WaitForMenu(game);
        int completions = 0;
        RewardsManager.ApplyRewards(
            [new(RewardType.BoosterRage, 1), new(RewardType.Coins, 100), new(RewardType.Cards, 20),
                new(RewardType.BoosterMeteor, 2)],
            () => completions++);
        Assert.IsType<CardsRewardUI>(RewardsManager.LastShowedPopup());
        Assert.Equal(20, CardsReceived);
        Assert.Equal([RewardType.Coins, RewardType.BoosterRage, RewardType.BoosterMeteor], Saved);

        // Closing the cards opens the coins, which leave the queue at that moment.
        CloseLast(game);
        Assert.Equal([RewardType.BoosterRage, RewardType.BoosterMeteor], Saved);
        CloseLast(game);
        // Both boosters share the popup now open, so nothing is saved any more, but the callback
        // waits until that popup closes.
        Assert.Equal((0, 0), (Saved.Count(), completions));
        CloseLast(game);
        Assert.Equal(1, completions);
    });

    [Fact]
    public void Rewards_not_yet_started_come_back_after_a_restart() => InMenu()
        .Run(game =>
        {
            WaitForMenu(game);
            // The counts 1, 10 and 100 make the sum show which rewards arrived: 111 means each
            // came exactly once. The first two are shown before the restart, and only the 100 is
            // still queued.
            RewardsManager.ApplyRewards([new(RewardType.Cards, 1), new(RewardType.Cards, 10), new(RewardType.Cards, 100)]);
            CloseLast(game);
        })
        .Run(game =>
        {
            game.WaitFor<CardsRewardUI>();
            Assert.Equal(111, CardsReceived);
            Assert.Empty(Saved);
        });

    [Fact]
    public void A_chest_among_other_rewards_is_unpacked_into_the_queue() => InMenu().Run(game =>
    {
        RewardsManager.ApplyRewards([new(RewardType.Skipit, 2), new(RewardType.Chest, 1, cardPackCode: 3)]);
        // The chest yields 75 cards, which are shown first, and coins, which wait behind the
        // Skipit reward.
        Assert.Equal(75, CardsReceived);
        Assert.Equal([RewardType.Skipit, RewardType.Coins], Saved);
        // The chest's code 3 is expected on the Skipit reward too, although the call names none
        // for it.
        Assert.All(Storages.Get<ShopStorage>().Data.SavedRewardsQueue, reward => Assert.Equal(3, reward.CardPackCode));
    });

    [Fact]
    public void Packs_of_one_kind_merge_into_the_first()
    {
        List<Reward> rewards = [Pack(41), new(RewardType.Cards, 5, 41), Pack(40), Pack(41), Pack(41)];
        RewardsManager.CombineRewards(rewards);
        // Packs merge only when both type and code match. The three packs of 41 become one at the
        // first position, and the Cards reward with code 41 stays apart.
        Assert.Equal([(41, 3), (41, 5), (40, 1)], rewards.Select(reward => (reward.CardPackCode, reward.Count)));

        static Reward Pack(int code) => new(RewardType.CardsPack, 1, code);
    }

    [Fact]
    public void A_battle_holds_up_to_four_packs_in_one_number() => InMenu().Run(game =>
    {
        // With no packs the result is a single 0, not an empty list.
        Assert.Equal([0], CardPacksHelper.UnpackLevelCardPacks());
        Array.ForEach([41, 0, 3, 40], CardPacksHelper.AddLevelCardPack);
        // Each pack takes two decimal digits, and the newest goes in at the right. The leading 1
        // keeps the zeros of a first code such as 0 or 3 from being lost.
        Assert.Equal(1_41_00_03_40, Services.Wallet.InLevelRewards[RewardType.CardsPack]);
        // Unpacking takes digits from the right, so the packs come back newest first.
        Assert.Equal([40, 3, 0, 41], CardPacksHelper.UnpackLevelCardPacks());
        // A fifth pack would push the number past 10 billion, which an int cannot hold, so it is
        // refused.
        Assert.Throws<InvalidOperationException>(() => CardPacksHelper.AddLevelCardPack(41));
    });

    /// <summary>The end of the menu's show would take over a batch that is under way.</summary>
    private static void WaitForMenu(GameDriver game) => game.WaitFor<MenuUI>(menu => menu.IsShowed());

    private static void CloseLast(GameDriver game)
    {
        // Two frames give the queue time to open its next popup. Without them the popup just
        // closed could be hidden again.
        game.Frames(2);
        RewardsManager.LastShowedPopup()!.Hide(false);
    }
}
