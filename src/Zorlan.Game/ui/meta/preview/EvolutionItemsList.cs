/*
 * Rebuilds a unit's evolution steps, one item for each rarity in the order of the enum's numbers.
 */
namespace Zorlan.UI;

public sealed class EvolutionItemsList : ItemsList<EvolutionItem>
{
    public void CreateList(MortalEntityType unit)
    {
        ClearItems();
        foreach (var rarity in Enum.GetValues<MortalEntityRarity>())
            CreateItem(unit, rarity);
    }

    private void CreateItem(MortalEntityType unit, MortalEntityRarity rarity) => InstantiateItem().Init(unit, rarity);
}
