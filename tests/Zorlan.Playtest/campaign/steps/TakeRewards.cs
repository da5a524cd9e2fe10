/*
 * Compares the amounts on the reward screen with what the player gained since it opened. A handler
 * on the popup event records the holdings in _before, and TryTake later reads the texts and lets
 * CheckPaid throw on a difference. After that it taps on, sometimes through the multiply button.
 */
using System.Globalization;

namespace Zorlan.Playtest;

/// <summary>Opens packs, welcomes new units and claims rewards, and checks that what the screen showed was paid.</summary>
public sealed class TakeRewards : ICampaignStep
{
    private const float CountingSeconds = 0.8f;

    /// <summary>What the player owned when the reward screen last opened.</summary>
    private Dictionary<RewardType, int>? _before;

    /// <summary>
    /// Guards the subscription, which would otherwise add another handler at every turn.
    /// </summary>
    private bool _isWatching;

    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var screen = Services.UI.GetPopup<ItemsRewardScreenUI>();
        if (!_isWatching)
        {
            _isWatching = true;
            GameEvents.OnPopupShowed += popup => TakeStock(popup as ItemsRewardScreenUI);
        }

        // A screen that was open before the campaign began may have paid already.
        if (_before is not null && campaign.Game.CanTap(screen._nextButton))
        {
            // The texts are read as final amounts, so they get this time to settle first.
            campaign.Game.Seconds(CountingSeconds);
            screen._rewards.FindAll(item => item.ActiveSelf).ForEach(CheckPaid);
        }

        // The dice are thrown only when the multiply button can be tapped.
        var triples = campaign.Game.CanTap(screen._multiplyButton) && campaign.Dice.Chance(0.5f);
        return campaign.TryTap(triples ? screen._multiplyButton : campaign.Game.WayThroughRewards());
    }

    /// <summary>
    /// Boosters are counted as uses of their spell, and every other type as the balance of its
    /// wallet.
    /// </summary>
    private static int Owned(RewardType type) => type switch
    {
        RewardType.BoosterMeteor => InventoryManager.GetSpellUsesCount(MortalEntityType.FireballConsumSpell),
        RewardType.BoosterArrows => InventoryManager.GetSpellUsesCount(MortalEntityType.ArrowsHeilSpell),
        RewardType.BoosterRage => InventoryManager.GetSpellUsesCount(MortalEntityType.RageSpell),
        _ => Services.Wallet.GetWallet(Services.Wallet.RewardToWalletType(type), globalWalletCount: true),
    };

    /// <summary>
    /// Any other popup arrives here as null, and the last stock is then kept. ToDictionary throws
    /// on a repeated key, so a reward type may stand only once among the screen's items.
    /// </summary>
    private void TakeStock(ItemsRewardScreenUI? screen) =>
        _before = screen?._rewards.ToDictionary(item => item.RewardType, item => Owned(item.RewardType)) ?? _before;

    private void CheckPaid(RewardScreenItemUI item)
    {
        // The number style accepts group separators, so "1,234" is read as 1234.
        var shown = int.Parse(item._rewardCountText.Text, NumberStyles.Number, CultureInfo.InvariantCulture);
        // The stock is not renewed between two checks of one screen, so a second check measures
        // the whole gain since it opened, not just the latest part.
        var paid = Owned(item.RewardType) - _before![item.RewardType];
        if (paid != shown)
            throw new InvalidOperationException($"The reward screen showed {shown} {item.RewardType} and paid {paid}.");
    }
}
