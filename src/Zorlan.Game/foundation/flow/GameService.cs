/// <summary>The level flow. It raises <see cref="ServicesEvents"/> at each step, which the rest of the game follows.</summary>
public sealed partial class GameService : Component, IGameService
{
    public enum GameOverResult
    {
        None = 0,
        Defeat = 1,
        Victory = 2,
    }

    /// <summary>The one root of a battle scene that stays on behind the finish screen.</summary>
    public const string ConstantObjectsName = "ConstantSceneObjects";

    private const int BattleSleepTimeout = 0;
    private const int MenuSleepTimeout = 30;
    private const float MenuScreenDelay = 0.1f;

    private bool _gameOver;
    private bool _battleOver;
    private bool _victory;
    private bool _surrender;
    private bool _levelStarted;

    public static IGameService Instance { get; private set; } = null!;

    public int Level => Storages.Get<GameStorage>().Data.Level;
    public bool IsLevelStarted => _levelStarted;
    public bool IsGameOver => _gameOver;
    public bool IsBattleOver => _battleOver;
    public bool IsVictory => _victory;
    public bool IsSurrender => _surrender;
    public bool SettingsOpened => false;
    public GameOverResult LastGameOverResult { get; private set; }

    public void Init()
    {
        _gameOver = _battleOver = _victory = _surrender = _endedByCapture = false;
        ServicesEvents.Init();

        bool inBattle = Services.Scene.IsGameScene;
        App.SleepTimeout = inBattle ? BattleSleepTimeout : MenuSleepTimeout;
        if (inBattle)
            LastGameOverResult = GameOverResult.None;

        Services.Input.Enabled = true;
        StartRoutine(DelayedInit());
    }

    public void DeInit()
    {
        ServicesEvents.DeInit();

        // Otherwise the opponent found in the menu comes along into the battle scene.
        if (_gameOver)
            ForgetEnemy();
    }

    public void StartPreGame() => StartRoutine(PreGame());

    public void StartGame()
    {
        ServicesEvents.StartGame(initial: !_levelStarted);
        Services.UI.ChangeScreen<GameUI>(false);
        _levelStarted = true;
        Services.Navigation.Init();
    }

    public void Restart() => Services.Scene.LoadSceneRoutine(Services.Scene.CurrentBuildIndex, init: true);

    public void LoadNextLevel()
    {
        ServicesEvents.OnCurrentLevelUnloaded.Invoke();
        _levelStarted = false;
        ServicesEvents.OnNextLevelLoaded.Invoke();
        Services.Scene.LoadMainMenuScene(withoutTransition: false);
    }

    public void DisableObjectsInLevel()
    {
        foreach (SceneObject root in Services.Scene.GetRootObjects())
        {
            if (root.Name != ConstantObjectsName)
                root.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        GameEvents.OnTowerCaptured += OnTowerCaptured;

        // Two handlers, so that the saves are written even when a subscriber of the event throws.
        App.Quitting += ServicesEvents.ApplicationQuit;
        App.Quitting += Storages.FlushSaveQueue;

        // A game that ends before loading is over, as one that lacks a piece of its content does, still tells of the saves
        // that it set aside: they are not told of again.
        App.Quitting += Storages.TellSetAside;
    }

    protected override void OnFirstFrame()
    {
        if (Configs.Get<GameConfig>().IsDebug)
            StartRoutine(DebugCoroutine());

        GameStorageData save = Storages.Get<GameStorage>().Data;
        Services.Feedback.Enabled = save.HapticEnabled;
        Services.Audio.Mute = !save.SoundEnabled;

        if (Services.Boot == null)
            StartRoutine(InitDirectStart());
    }

    protected override void OnFrame()
    {
        ServicesEvents.GameUpdate();
        Storages.UpdateSaveQueue();
    }

    /// <summary>
    /// Saves set aside are told of once loading no longer covers the screen, after all that the frame read, so that those of
    /// one start share one box and the player reads it before they play on.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (ScreenCover.TakesInput)
            Storages.TellSetAside();
    }

    private IEnumerator<Wait> InitDirectStart()
    {
        yield return Wait.Frame;
        Init();
    }

    private static IEnumerator<Wait> DelayedInit()
    {
        yield return Wait.Frame;
        Services.Audio.InitLevelMusic();

        if (Services.Scene.IsGameScene)
        {
            Services.UI.ChangeScreen<PreGameUI>(true);
            SceneObject search = Services.UI.GetPopup<MatchMakingUI>().SceneObject;
            if (search.ActiveSelf)
                search.MoveToLast();
            yield break;
        }

        yield return Wait.Seconds(MenuScreenDelay);
        if (Services.UI.GetCurrentScreen() == null)
            Services.UI.ChangeScreen<MenuUI>(true);
    }

    private static IEnumerator<Wait> PreGame()
    {
        if (!Services.Scene.IsGameScene)
        {
            string sceneName = Services.Locations.GetCurrentLocationSceneName();
            // The versus screen covers the battlefield while it is built and hides itself once the pre-game is up. A fade here
            // would hold a frame of nothing but its colour for as long as the building takes.
            yield return Wait.For(Services.Scene.LoadScene(sceneName, init: true, withoutTransition: true));
        }

        ServicesEvents.PreGame();
        Services.Ads.ShowBanner();
    }
}
