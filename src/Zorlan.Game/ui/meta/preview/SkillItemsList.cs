/*
 * Rebuilds a unit's skill items from SkillsManager's data, clearing the old ones first so none
 * appear twice.
 */
namespace Zorlan.UI;

public sealed class SkillItemsList : ItemsList<SkillItem>
{
    public void CreateList(MortalEntityType unit)
    {
        ClearItems();
        SkillsManager.GetEntitySkillsData(unit).Skills.ForEach(CreateItem);
    }

    private void CreateItem(EntitySkill.SkillData skill) => InstantiateItem().Init(skill);
}
