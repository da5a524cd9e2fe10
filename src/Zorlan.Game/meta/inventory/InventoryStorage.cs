public sealed class InventoryStorage : Storage<InventoryStorage.InventoryStorageData>
{
    /// <summary>Far above what play reaches, and low enough that the levels of a whole deck add up inside an int.</summary>
    private const int MostUpgradeLevel = 1000;

    public override void FromJson(string json)
    {
        base.FromJson(json);

        // A deck that is left short is replaced by the default one.
        Data.EntitiesDeck = [.. Data.EntitiesDeck.Intersect(Configs.Get<MetaConfig>().AllUnits)];
        foreach (var save in Data.EntitySaves)
        {
            save.UpgradeLevel = Math.Clamp(save.UpgradeLevel, 1, MostUpgradeLevel);
            save.OverpoweredLevels = Math.Max(save.OverpoweredLevels, 0);
            save.LastUnlockedSkillIndex = Math.Max(save.LastUnlockedSkillIndex, -1);
        }
    }

    public sealed class InventoryStorageData
    {
        public List<MortalEntitySave> EntitySaves = [];
        public List<SpellSave> SpellSaves = [];
        public List<MortalEntityType> EntitiesDeck = [];
    }

    public sealed class MortalEntitySave(MortalEntityType entityType)
    {
        public MortalEntityType EntityType = entityType;
        public int CardsCount;

        /// <summary>The count before its last change, which the screens animate from.</summary>
        public int LastCardsCount;

        public int UpgradeLevel = 1;
        public int AllReceivedCardsCount;

        /// <summary>Coins taken off the next upgrade.</summary>
        public int CurrentUpgradeDiscount;

        /// <summary>The last skill and tier that the player was shown.</summary>
        public int LastUnlockedSkillIndex = -1;

        public int LastUnlockedTierIndex = 1;
        public int OverpoweredLevels;
        public bool PreviewShowed = entityType is MortalEntityType.Knight or MortalEntityType.Archer;
        public bool IsUnlocked = entityType is MortalEntityType.Knight;
    }

    public sealed class SpellSave
    {
        public MortalEntityType EntityType;
        public int UsesCount;
    }
}
