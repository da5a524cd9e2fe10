/// <summary>The hub of the level flow's events.</summary>
public sealed class ServicesEvents : IEventsContainer
{
    /// <summary>The argument is false when the same level is started again.</summary>
    public static ZEvent<bool> OnStartGame = new();
    /// <summary>
    /// The fields can't be readonly: += and -= from another class assign the field, even though the
    /// operators hand back the same object.
    /// </summary>
    public static ZEvent OnVictory = new();
    public static ZEvent OnPreGame = new();
    public static ZEvent OnGameOver = new();
    public static ZEvent OnBattleOver = new();
    public static ZEvent OnClearScene = new();
    public static ZEvent OnSurrender = new();
    public static ZEvent OnDefeat = new();
    public static ZEvent OnInit = new();
    public static ZEvent OnDeInit = new();
    public static ZEvent OnSceneLoaded = new();
    public static ZEvent OnMainMenuLoaded = new();
    public static ZEvent OnGameUpdated = new();
    /// <summary>
    /// GameService.LoadNextLevel raises this one while IsLevelStarted still has its old value, and
    /// OnNextLevelLoaded after clearing it.
    /// </summary>
    public static ZEvent OnCurrentLevelUnloaded = new();
    public static ZEvent OnNextLevelLoaded = new();
    public static ZEvent<bool> OnHardLevelEnded = new();
    public static ZEvent OnAppQuit = new();

    /// <summary>
    /// Subscribers run inside the call, so an exception in one reaches the caller and those after
    /// it are not run.
    /// </summary>
    public static void Init() => OnInit.Invoke();
    public static void StartGame(bool initial) => OnStartGame.Invoke(initial);
    public static void DeInit() => OnDeInit.Invoke();
    public static void Surrender() => OnSurrender.Invoke();
    public static void Victory() => OnVictory.Invoke();
    public static void Defeat() => OnDefeat.Invoke();
    public static void BattleOver() => OnBattleOver.Invoke();
    /// <summary>
    /// GameService raises this just before Victory or Defeat, with IsGameOver already true.
    /// </summary>
    public static void GameOver() => OnGameOver.Invoke();
    public static void GameUpdate() => OnGameUpdated.Invoke();
    public static void ApplicationQuit() => OnAppQuit.Invoke();
    public static void PreGame() => OnPreGame.Invoke();
    public static void ClearScene() => OnClearScene.Invoke();
    public static void SceneLoaded() => OnSceneLoaded.Invoke();
    public static void MainMenuLoaded() => OnMainMenuLoaded.Invoke();
    public static void EndHardLevel(bool completed) => OnHardLevelEnded.Invoke(completed);
}
