/*
 * Swaps one image's sprite through Pick, which needs at least one entry in _raritySprites.
 */
namespace Zorlan.UI;

/// <summary>Changes its image's picture by rarity.</summary>
public sealed class UnitRaritySpriteUI : UnitRarityBaseUI
{
    internal Sprite[] _raritySprites = [];
    internal Image _graphic = null!;

    public override void SetRarity(int mortalEntityRarity) => _graphic.Sprite = Pick(_raritySprites, mortalEntityRarity);
}
