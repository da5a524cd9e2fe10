namespace Zorlan.UI;

/// <summary>The chest slots, rebuilt whenever a chest arrives, starts, becomes ready or is opened.</summary>
public sealed class ChestItemsList : ItemsList<ChestItem>
{
    private bool _listInited;

    public void CreateList()
    {
        if (!IsActiveAndEnabled || !_listInited)
            return;

        ClearItems();
        for (int index = 0; index < ChestsManager.GetMaxChestsCount(); index++)
            CreateItem(ChestsManager.GetChestDatas().ElementAtOrDefault(index), index);
        SetListSizeLikeContent();
    }

    public ChestItem CreateItem(ChestsManager.ChestData? chestData, int index)
    {
        var item = InstantiateItem();
        item.Init(chestData, index);
        return item;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _listInited = true;
        CreateList();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _listInited = false;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnChestOpened += CreateList;
        GameEvents.OnChestReady += CreateList;
        GameEvents.OnChestOpenStart += CreateList;
        GameEvents.OnChestAdded += CreateList;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnChestOpened -= CreateList;
        GameEvents.OnChestReady -= CreateList;
        GameEvents.OnChestOpenStart -= CreateList;
        GameEvents.OnChestAdded -= CreateList;
    }
}
