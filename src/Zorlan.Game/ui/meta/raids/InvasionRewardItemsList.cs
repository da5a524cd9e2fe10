namespace Zorlan.UI;

/// <summary>The rewards along the raid-points bar, each at its share of the list's width.</summary>
public sealed class InvasionRewardItemsList : ItemsList<InvasionRewardsItem>
{
    public override bool AutoClearWhenDisabled() => false;

    public void CreateList()
    {
        ClearItems();
        foreach (var reward in InvasionsManager.GetBarRewardsData())
            CreateItem(reward);
    }

    public InvasionRewardsItem CreateItem(InvasionsManager.InvasionsBarReward lootReward)
    {
        var item = InstantiateItem();
        item.Init(lootReward);
        item.RectTransform.AnchoredPosition = new Vector2(RectTransform.Width * lootReward.Percentage.Clamp01(), 0);
        return item;
    }
}
