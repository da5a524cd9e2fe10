/*
 * The player and the enemy each have an ArmySpells, which is reset when a game starts and counted
 * down on game updates. The static constructor makes both subscriptions, so no time is counted
 * until something first uses this class. Readiness and progress come from those objects, while
 * availability is worked out on each call from the unlock data, the level and the castle.
 */
using static MetaConfig;

namespace Zorlan.Managers;

/// <summary>Reloads the armies' spells and knows which spells the player has unlocked.</summary>
public static class SpellsManager
{
    /// <summary>
    /// Neutral has no entry and the indexer would throw for it, so IsSpellReady rules it out first;
    /// the other callers must pass an army listed here.
    /// </summary>
    private static readonly Dictionary<ArmyType, ArmySpells> _armiesSpells = new()
    {
        [ArmyType.Player] = new ArmySpells(ArmyType.Player),
        [ArmyType.Enemy] = new ArmySpells(ArmyType.Enemy),
    };

    static SpellsManager()
    {
        ServicesEvents.OnStartGame += OnStartGame;
        ServicesEvents.OnGameUpdated += OnGameUpdated;
    }

    public static void ResetSpellTime(ArmyType armyType, MortalEntityType spellType, float multiplier = 1) =>
        _armiesSpells[armyType].ResetTimer(spellType, multiplier);

    /// <summary>
    /// The first question about a spell also creates it, so the answer is false and its reload
    /// begins.
    /// </summary>
    public static bool IsSpellReady(ArmyType armyType, MortalEntityType spellType) =>
        armyType != ArmyType.Neutral && _armiesSpells[armyType].GetSpell(spellType).IsReady;

    public static float GetSpell01Progress(ArmyType armyType, MortalEntityType spellType) =>
        _armiesSpells[armyType].GetSpell(spellType).Get01Progress();

    public static bool IsSpellAvailable(MortalEntityType spellType)
    {
        // The kind of level matters only inside the game scene; elsewhere the unlock alone
        // decides.
        var levelAllowsSpells = !Services.Scene.IsGameScene || !(LevelsManager.IsBonusLevel() || LevelsManager.IsDefenseLevel());
        return levelAllowsSpells && IsSpellAvailableAtLevel(spellType, Services.Game.Level);
    }

    public static bool IsSpellAvailableAtLevel(MortalEntityType spellType, int level)
    {
        var unlock = GetSpellUnlockData(spellType).UnlockInfo;
        if (unlock.ProgressionVariant == UnlockVariant.ProgressionType.ByLevelsProgression)
            return level >= unlock.UnlockIndex;

        var location = Services.Locations.GetCurrentLocationIndex();
        // With UnlockBase 2 and UnlockIndex 3, the spell is closed at location 1, needs castle
        // building index 3 at location 2, and is open from location 3 on. The level argument plays
        // no part here.
        return unlock.UnlockBase == location
            ? CastlesManager.GetCurrentCastleBuildingIndex() >= unlock.UnlockIndex
            : unlock.UnlockBase < location;
    }

    /// <summary>The spell's unlock record. A spell without one gets a record that is met from the start.</summary>
    public static UnitUnlockData GetSpellUnlockData(MortalEntityType spellType)
    {
        foreach (var data in Configs.Get<MetaConfig>().SpellUnlockDatas)
            if (data.EntityType == spellType)
                return data;
        return new UnitUnlockData { EntityType = spellType };
    }

    public static int GetSpellUnlockBase(MortalEntityType spellType) => GetSpellUnlockData(spellType).UnlockInfo.UnlockBase;

    public static int GetSpellUnlockIndex(MortalEntityType spellType) => GetSpellUnlockData(spellType).UnlockInfo.UnlockIndex;

    private static void OnStartGame()
    {
        // The spells outlive a battle, so one left ready or half reloaded by the last game starts
        // over.
        foreach (var spells in _armiesSpells.Values)
            spells.ResetTimer(Configs.Get<GameConfig>().FirstSpellTimeMultiplier);
    }

    private static void OnGameUpdated()
    {
        foreach (var spells in _armiesSpells.Values)
            spells.MinusTime(Time.Delta);
    }
}
