namespace Zorlan.UI;

/// <summary>A list of unit cards, filed under category headers when it has any.</summary>
public class CardsList : CardItemsList
{
    internal UnitCategory[] _unitCategories = [];

    public UnitCategory[] GetUnitCategories() => _unitCategories;

    /// <summary>A unit of a category without a header goes under the last one.</summary>
    public override UnitCard CreateCard(MortalEntityType entityType, Action<UnitCard>? onClick)
    {
        var card = base.CreateCard(entityType, onClick);
        if (_unitCategories.Length == 0)
            return card;

        var category = StatsManager.GetSettings(entityType).Category;
        var header = Array.Find(_unitCategories, entry => entry.MortalEntityCategory == category) ?? _unitCategories[^1];
        header.Category.PlaceUnit(card);
        return card;
    }

    public UnitCard CreateEmptyCard()
    {
        var card = InstantiateItem();
        card.DisableContainers();
        return card;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var entry in _unitCategories)
            entry.Category.Init(entry.MortalEntityCategory);
    }

    public sealed class UnitCategory
    {
        public MortalEntityCategory MortalEntityCategory;
        public InventoryCategory Category = null!;
    }
}
