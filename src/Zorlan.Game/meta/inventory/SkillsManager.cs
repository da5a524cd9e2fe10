/*
 * Caches the skill list of a unit kind the first time such a unit is created, and compares it with
 * a saved index to tell whether a skill is new. GetEntitySkillsData creates a unit itself when the
 * kind has no list yet, and relies on OnMortalEntityCreated to reach TryCreateData.
 * LastSkillShowed saves the index of the last usable skill, which clears the new mark.
 */
namespace Zorlan.Managers;

/// <summary>The skills of each kind of unit in tier order, and which of them the player has been told about.</summary>
public static class SkillsManager
{
    private const int ComingSoonOrder = 999;

    private static readonly Dictionary<MortalEntityType, EntitySkillsData> EntitySkills = [];

    static SkillsManager() => GameEvents.OnMortalEntityCreated += TryCreateData;

    public sealed record EntitySkillsData(MortalEntityType MortalEntityType, List<EntitySkill.SkillData> Skills)
    {
        public int GetLastUnlockSkillIndex() => Skills.FindLastIndex(skill => skill.CanUseSkill());

        public int GetLastUnlockSkillSavedIndex() => InventoryManager.GetEntitySave(MortalEntityType).LastUnlockedSkillIndex;

        /// <summary>
        /// Both are positions in the sorted list, or -1 for none: with 0 saved and skill 2 usable,
        /// there is something new.
        /// </summary>
        public bool HasNewSkill() => GetLastUnlockSkillSavedIndex() < GetLastUnlockSkillIndex();

        public void LastSkillShowed()
        {
            InventoryManager.GetEntitySave(MortalEntityType).LastUnlockedSkillIndex = GetLastUnlockSkillIndex();
            Storages.Save<InventoryStorage>();
        }
    }

    public static bool HasData(MortalEntityType unit) => EntitySkills.ContainsKey(unit);

    public static void TryCreateData(MortalEntity entity)
    {
        var unit = entity.GetMortalEntityType();
        if (!HasData(unit))
            EntitySkills[unit] =
                new(unit, [.. entity.GetAllSkills().OrderBy(OrderByAlgoritmth).Select(skill => skill.GetSkillData())]);
    }

    public static EntitySkillsData GetEntitySkillsData(MortalEntityType unit)
    {
        // Skills are components of the unit, so a kind that has not fought yet is made for a moment to read them.
        if (!HasData(unit))
            CharacterManager.CreateMortalEntity(ArmyType.Player, unit).ReturnToPool();

        return EntitySkills.GetValueOrDefault(unit)
            ?? throw new InvalidOperationException($"Didn't create EntitySkillsData for {unit}");
    }

    public static bool HasNewSkill(MortalEntityType unit) => GetEntitySkillsData(unit).HasNewSkill();

    public static bool IsSkillNew(EntitySkill.SkillData skill)
    {
        var data = GetEntitySkillsData(skill.GetMortalEntityType());
        // Only the last usable skill counts as new: with 0 saved and 2 usable, the skill at 1 does
        // not. HasNewSkill goes first so that the list is not indexed with -1.
        return data.HasNewSkill() && data.Skills[data.GetLastUnlockSkillIndex()].GetSkillType() == skill.GetSkillType();
    }

    /// <summary>
    /// A ComingSoonSkill of tier 2 gets 1001, which puts it behind ordinary skills of low tiers.
    /// </summary>
    public static int OrderByAlgoritmth(EntitySkill skill) =>
        skill.GetSkillTier() + (skill is ComingSoonSkill ? ComingSoonOrder : 0);
}
