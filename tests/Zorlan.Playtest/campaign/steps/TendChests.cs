/*
 * Serves one chest each time it runs, as chosen by NextChest, and checks the outcome against
 * values read beforehand. A waiting chest is started, one in progress is sped up, and one that has
 * left the list is confirmed as opened by the coins and cards it brought. SpeedUp notes the level,
 * which keeps the same chest from being due again at once.
 */
using static Zorlan.Managers.ChestsManager;

namespace Zorlan.Playtest;

/// <summary>Collects ready chests, keeps one opening, and speeds that one up once between two battles.</summary>
public sealed class TendChests : MenuErrand
{
    private int _levelSpedUp;

    protected override bool IsDue => NextChest is not null;

    /// <summary>
    /// Ready chests come first. A new opening is considered only when one may start, with queued
    /// chests before new ones, and a chest in progress only if this level has seen no attempt to
    /// speed one up.
    /// </summary>
    private ChestData? NextChest => InState(ChestState.Ready)
        ?? (IsChestReadyToStart() ? InState(ChestState.InQueue) ?? InState(ChestState.New) : null)
        ?? (_levelSpedUp != Services.Game.Level ? InState(ChestState.InProgress) : null);

    protected override void Run(Campaign campaign, GameDriver game)
    {
        var chest = NextChest!;
        var (coins, cards) = Treasure();
        // The contents are read before the chest is opened, to be compared with the change in
        // Treasure afterwards.
        var contents = chest.GetChestRewards();
        var popup = game.Tap<ChestItem>(slot => slot.Chest == chest).Find<ChestDetailsUI>();
        if (chest.ChestState is ChestState.New or ChestState.InQueue)
        {
            game.Tap(popup.GetStartButton());
            campaign.Confirm("chest started", ChestState.InProgress, chest.ChestState);
            return;
        }

        if (chest.ChestState == ChestState.InProgress)
            SpeedUp(campaign, popup, chest);
        // A chest that is still listed was not opened, so there is no payout to check and only the
        // popup to close.
        if (GetChestDatas().Contains(chest))
        {
            game.Tap(popup._closeButton);
            return;
        }

        game.PassRewardPopups();
        campaign.Confirm("chest opened", (coins + contents[0].Count, cards + contents[1].Count), Treasure());
    }

    private static ChestData? InState(ChestState state) => GetChestDatas().Find(chest => chest.ChestState == state);

    /// <summary>
    /// Both calls sum over all units, so cards for a unit that isn't unlocked count as well.
    /// </summary>
    private static (int Coins, int Cards) Treasure() =>
        (Campaign.Holds(WalletType.Coins), InventoryManager.AllUnits.Sum(InventoryManager.GetUnitCardsCurrentCount));

    private void SpeedUp(Campaign campaign, ChestDetailsUI popup, ChestData chest)
    {
        // Marked before the attempt, so that one which finds no button to tap isn't repeated in
        // the same level.
        _levelSpedUp = Services.Game.Level;
        var (tokens, price, cut) = (Campaign.Holds(WalletType.Skipit), chest.GetOpenNowSkipitsCost(), chest.TimeReducing);
        campaign.Game.Seconds(0.5f);
        // Any stops at the first button that takes the tap, so the chest is bought once: 5 tokens
        // at a price of 3 must leave 2.
        if (tokens >= price && popup._openNowButtons.Any(campaign.TryTap))
        {
            campaign.Confirm("chest bought", tokens - price, Campaign.Holds(WalletType.Skipit));
        }
        else if (campaign.TryTap(popup._adsButton))
        {
            campaign.Game.Seconds(1);
            // The reduction adds up over adverts, so the new amount is expected on top of the
            // earlier cut.
            campaign.Confirm("chest sped up", cut + GetTimeReduceAmount(), chest.TimeReducing);
        }
    }
}
