/*
 * Builds the list of rewards from the wallet with pooled items. InitItems returns the previous
 * items, takes one for each reward to show, parents it to the holder before its Init, and keeps it
 * in a list that GetItems hands out as it is, not as a copy.
 */
namespace Zorlan.UI;

/// <summary>Lists what the battle has earned.</summary>
public sealed class RewardsContainer : BaseUI
{
    internal UiRect _holder = null!;
    internal Label _header = null!;

    private readonly List<RewardsItem> items = [];

    public List<RewardsItem> GetItems() => items;

    public UiRect GetParent() => _holder;

    /// <summary>Whether there is anything to list.</summary>
    public bool TryShow() => Services.Wallet.InLevelRewards.Values.Any(amount => amount != 0);

    public void InitItems()
    {
        _header.Text = (Services.Game.IsVictory ? "FinishUI/Victory/YourLootText" : "FinishUI/Defeat/TotalText").Localised();
        ClearItems(desposeCards: true);
        foreach (var (type, amount) in Services.Wallet.InLevelRewards.OrderBy(reward => Rank(reward.Key)))
        {
            // New shields stand beside the packs, also when there are none.
            var isPacks = type == RewardType.CardsPack;
            if (amount == 0 && !(isPacks && InvasionsManager.HasNewShields()))
                continue;
            var item = isPacks ? Services.Pools.TakeElement<RewardsItemWide>() : Services.Pools.TakeElement<RewardsItem>();
            item.SceneObject.SetParent(_holder.SceneObject, keepWorldPose: false);
            item.SceneObject.LocalScale = Vector3.One;
            item.SceneObject.MoveToLast();
            item.Init(type, amount, animated: true);
            items.Add(item);
        }

        // Types without a rank of their own sort behind the packs, so the packs are moved to the
        // end again. Only the order on screen changes, not that of the list.
        items.Find(item => item.GetRewardType() == RewardType.CardsPack)?.SceneObject.MoveToLast();
    }

    /// <summary>
    /// With false the items are only forgotten here: they stay in the scene, and returning them to
    /// the pool falls to whoever holds them.
    /// </summary>
    public void ClearItems(bool desposeCards)
    {
        if (desposeCards)
            items.ForEach(item => item.ReturnToPool());
        items.Clear();
    }

    private static int Rank(RewardType type) => type switch
    {
        RewardType.Bricks => 0,
        RewardType.Coins => 1,
        RewardType.CardsPack => 2,
        _ => 9,
    };
}
