namespace Zorlan.Playtest;

/// <summary>Prepared saves for the screens in which cards are collected and upgraded.</summary>
public static class CollectionSaves
{
    /// <summary>A player in the menu of the second castle, with nothing to build and nothing waiting to be shown.</summary>
    public static Playthrough Collector(int coins, params Action[] more) => Playthrough.From(
        [Saves.AtLevel(9), Saves.AtCastle(1), Saves.Wallet(coins: coins, stars: 12), .. more]);

    /// <summary>The unit is unlocked at this level, and the player has seen the rarity that it has there.</summary>
    public static Action Unit(MortalEntityType unit, int level, int cards) => Saves.Of<InventoryStorage>(_ =>
    {
        var save = InventoryManager.GetEntitySave(unit);
        (save.IsUnlocked, save.UpgradeLevel, save.CardsCount) = (true, level, cards);
        save.LastUnlockedTierIndex = TiersManager.GetUnitUpgradeTier(unit);
    });
}
