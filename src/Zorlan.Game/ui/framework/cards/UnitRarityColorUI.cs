/*
 * Gives its graphics one shared colour through Pick, so with three colours a rarity of 5 takes the
 * third.
 */
namespace Zorlan.UI;

/// <summary>Tints its graphics by rarity.</summary>
public sealed class UnitRarityColorUI : UnitRarityBaseUI
{
    internal Color[] _raritycolors = [];
    internal Graphic[] _graphics = [];

    public override void SetRarity(int mortalEntityRarity)
    {
        foreach (var graphic in _graphics)
            graphic.Color = Pick(_raritycolors, mortalEntityRarity);
    }
}
