namespace Zorlan.UI;

/// <summary>What the list and the grid of unit cards share.</summary>
public abstract class CardItemsList : ItemsList<UnitCard>
{
    /// <summary>When set, the cards are of its class.</summary>
    internal UnitCard? _customReference;

    public override Type GetItemType() => _customReference?.GetType() ?? typeof(UnitCard);

    public virtual UnitCard CreateCard(MortalEntityType entityType, Action<UnitCard>? onClick)
    {
        var card = InstantiateItem();
        card.Init(entityType, onClick, false);
        return card;
    }
}
