namespace Zorlan.Battle;

/// <summary>The towers and the computer opponents of a level that is fought between armies.</summary>
public interface IBattleSequence : ILevelSequence
{
    event Action<Tower, ArmyController>? OnTowerInvaded;

    Dictionary<ArmyType, BotBrain> AliveBotBrains { get; }

    void RegisterTower(Tower tower);
    bool TryGetNearTower(MortalEntity sender, [NotNullWhen(true)] out Tower? nearTower);
    bool HasTowersAliveByArmy(ArmyType armyType);
    List<Tower> GetTowersByArmy(ArmyType armyType);
    List<MortalEntityType> GetEnemyUnits();
}
