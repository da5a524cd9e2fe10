/*
 * Creates the markers of one bar and passes the fill on to each.
 */
namespace Zorlan.UI;

/// <summary>The markers along a loot bar, placed from its left edge.</summary>
public sealed class LootingRewardItemsList : ItemsList<LootingRewardsItem>
{
    /// <summary>
    /// Markers outlast a disable; the bar clears them itself before it makes new ones.
    /// </summary>
    public override bool AutoClearWhenDisabled() => false;

    public LootingRewardsItem CreateItem(float percentage, CastleLootRewardId rewardId)
    {
        var item = InstantiateItem();
        item.Init(new BarReward(percentage, rewardId));
        // A percentage of 0.25 on a bar 400 wide gives x = 100. Only the position is clamped; the
        // marker compares the percentage as given.
        item.RectTransform.AnchoredPosition = new Vector2(Maths.Clamp01(percentage) * RectTransform.Width, 0);
        return item;
    }

    public void UpdateItems(float progress)
    {
        foreach (var item in _items)
            item.UpdateProgress(progress);
    }
}
