/*
 * Keeps a count of uses for each consumable spell in the inventory storage. Reads and changes go
 * through GetSpellSaveByType, which finds the spell's record or adds one with zero uses, and
 * changes are written to storage at once.
 */
namespace Zorlan.Managers;

// The spells whose uses are counted; boosters add to them.
public static partial class InventoryManager
{
    private static readonly List<MortalEntityType> _consumableSpells =
        [MortalEntityType.ArrowsHeilSpell, MortalEntityType.FireballConsumSpell, MortalEntityType.RageSpell];

    public static bool IsSpellConsumable(MortalEntityType spell) => _consumableSpells.Contains(spell);

    public static int GetSpellUsesCount(MortalEntityType spell) => GetSpellSaveByType(spell).UsesCount;

    public static void SpellUsed(MortalEntityType spell) => AddSpellUses(spell, -1);

    public static void AddSpellUses(MortalEntityType spell, int uses)
    {
        var save = GetSpellSaveByType(spell);
        save.UsesCount = save.UsesCount.AddUnchecked(uses);
        Storages.Save<InventoryStorage>();
    }

    public static InventoryStorage.SpellSave GetSpellSaveByType(MortalEntityType spell)
    {
        // Reading the count of any other spell throws as well, so check IsSpellConsumable first.
        if (!IsSpellConsumable(spell))
            throw new ArgumentException($"Spell type {spell} consumability didnt allowed");

        var saves = Save.SpellSaves;
        foreach (var save in saves)
        {
            if (save.EntityType == spell)
                return save;
        }

        saves.Add(new InventoryStorage.SpellSave { EntityType = spell });
        Storages.Save<InventoryStorage>();
        // The record just added is the last one, with UsesCount 0.
        return saves[^1];
    }
}
