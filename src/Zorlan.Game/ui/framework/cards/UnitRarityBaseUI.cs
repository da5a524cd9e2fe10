namespace Zorlan.UI;

/// <summary>Shows a unit's rarity, given as the number of its <see cref="MortalEntityRarity"/>.</summary>
public abstract class UnitRarityBaseUI : BaseUI
{
    public abstract void SetRarity(int mortalEntityRarity);

    /// <summary>The entry of a rarity; a rarity beyond either end takes the nearest entry.</summary>
    protected static T Pick<T>(IReadOnlyList<T> byRarity, int rarity) => byRarity[Math.Clamp(rarity, 0, byRarity.Count - 1)];
}
