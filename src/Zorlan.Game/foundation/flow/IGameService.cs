/// <summary>The level flow: one battle from the opponent search to the next level.</summary>
public interface IGameService
{
    int Level { get; }
    bool IsLevelStarted { get; }

    /// <summary>The battle has a result.</summary>
    bool IsGameOver { get; }

    /// <summary>The fight has stopped; the result may still be to come.</summary>
    bool IsBattleOver { get; }

    bool IsVictory { get; }
    bool IsSurrender { get; }
    bool SettingsOpened { get; }
    GameService.GameOverResult LastGameOverResult { get; }

    EnemyAvatarInfo GetEnemyAvatar();
    List<MortalEntityType> GetEnemyCards();

    void Init();
    void DeInit();

    void StartMatchMaking();
    void StartRevengeBattle(EnemyAvatarInfo enemyAvatar);
    void StartPreGame();
    void StartGame();

    /// <param name="battleOverFingt">True when the battle's timer ended the fight, false when a capture did.</param>
    void BattleOver(bool battleOverFingt);

    void Victory();
    void Defeat();
    void Surrender();

    void Restart();
    void LoadNextLevel();
    void DisableObjectsInLevel();

    /// <summary>Forgets the opponent, so that the next request chooses another.</summary>
    void UpdateEnemyData();
}
