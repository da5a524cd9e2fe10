/*
 * Each number is an index into TiersByCardUpgrades; GetCurrentRarity caps at Legendary.
 */
namespace Zorlan.Entities;

public enum MortalEntityRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Gold = 4,
    Legendary = 5,
}
