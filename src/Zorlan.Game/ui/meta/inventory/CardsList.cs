namespace Zorlan.UI;

/// <summary>A list of unit cards.</summary>
public class CardsList : ItemsList<UnitCard>
{
    /// <summary>When set, the cards are of its class.</summary>
    internal UnitCard? _customReference;

    public override Type GetItemType() => _customReference?.GetType() ?? typeof(UnitCard);

    public UnitCard CreateCard(MortalEntityType entityType, Action<UnitCard>? onClick)
    {
        var card = InstantiateItem();
        card.Init(entityType, onClick, false);
        return card;
    }

    public UnitCard CreateEmptyCard()
    {
        var card = InstantiateItem();
        card.DisableContainers();
        return card;
    }
}
