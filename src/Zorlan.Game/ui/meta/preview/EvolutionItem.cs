/*
 * Shows one rarity of a unit as reached, current, locked or coming soon. Init first decides
 * whether the rarity has a picture, then compares its number with the player's tier.
 */
namespace Zorlan.UI;

/// <summary>One step of a unit's evolution: how it looks at a rarity, and the level that reaches it.</summary>
public sealed class EvolutionItem : UIElement
{
    internal Image _evolutionImage = null!;
    internal SceneObject _defaultContainer = null!;
    internal SceneObject _lockedContainer = null!;
    internal SceneObject _soonContainer = null!;
    internal SceneObject _selectedContainer = null!;
    internal UnitRarityUI _rarityContainerBg = null!;
    internal UnitRarityUI _rarityContainerText = null!;
    internal Label _reachText = null!;

    public void Init(MortalEntityType unit, MortalEntityRarity rarity)
    {
        var step = (int)rarity;
        var pictures = Configs.Get<UIConfig>().GetCardData(unit);
        var tierPicture = pictures.PlayerTierSprites?.ElementAtOrDefault(step);
        // Common needs no tier picture, because the native sprite replaces it below; any other
        // rarity without one is marked as coming soon.
        var exists = tierPicture is not null || rarity == MortalEntityRarity.Common;
        // Tiers run one ahead of rarity numbers: tier 3 gives 2, so step 2 is selected, step 3 is
        // locked and step 1 is neither.
        var current = TiersManager.GetUnitUpgradeTier(unit, ArmyType.Player) - 1;

        _defaultContainer.SetActive(exists);
        _soonContainer.SetActive(!exists);
        _selectedContainer.SetActive(exists && current == step);
        _lockedContainer.SetActive(exists && current < step);
        _rarityContainerText.SetRarity(step);
        if (!exists)
            return;

        _rarityContainerBg.SetRarity(step);
        _evolutionImage.Sprite = tierPicture ?? pictures.NativeSprite;
        _reachText.Text = "UnitInfo/ReachLvl".Localised().Format(TiersManager.GetTierRequiredLevel(step));
    }
}
