namespace Zorlan.UI;

/// <summary>Opens card packs one after another. The inventory already holds their cards.</summary>
public sealed class CardsRewardUI : PopupUI
{
    private List<InventoryManager.OpenedCardsPackData> _openDatas = [];

    /// <summary>The packs still to open, in order.</summary>
    public IReadOnlyList<InventoryManager.OpenedCardsPackData> OpenDatas => _openDatas;

    public void Init(List<InventoryManager.OpenedCardsPackData> openDatas) => _openDatas = openDatas;
}
