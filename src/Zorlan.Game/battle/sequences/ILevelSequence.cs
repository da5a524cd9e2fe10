namespace Zorlan.Battle;

/// <summary>What units, powerups and screens ask about the loaded level.</summary>
public interface ILevelSequence
{
    void RegisterUnitsSpawnBuilding(UnitsSpawnBuilding unitsSpawnBuilding);
    void RegisterStandaloneUnit(MortalEntity mortalEntity);
    void RegisterNeutralUnitType(MortalEntityType mortalEntityType);

    /// <summary>The kinds that the level holds for an army; <see cref="ArmyType.Neutral"/> stands for every army.</summary>
    List<MortalEntityType> GetLevelUnits(ArmyType armyType, bool ignoreStandaloneUnits);

    MortalEntityType[] GetPlayerUnits();
    MortalEntityType[] GetExcludedPlayerUnits();
    bool IsPlayerCardsOverrided();
    bool IsTowerTargetingAvailable();
    bool TryGetNearTarget(Vector3 position, [NotNullWhen(true)] out MortalEntity? nearTarget);

    /// <summary>Where a unit marches when it has nothing in reach.</summary>
    bool TryGetNearTarget(MortalEntity sender, [NotNullWhen(true)] out MortalEntity? nearTarget);
}
