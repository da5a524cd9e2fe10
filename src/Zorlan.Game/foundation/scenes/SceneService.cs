/// <summary>
/// Swaps the content scene while the permanent scenes stay loaded. The public load methods all lead
/// to the Load routine, which fades out, shuts the game flow down, unloads the old scene, loads the
/// new one additively and fades in. The current index and name are the record of what is loaded,
/// and the scene checks and the next unload rely on them. Bootstrap polls that record and the
/// progress value to drive its loading bar.
/// </summary>
public sealed class SceneService : Component, ISceneService
{
    private const int NoScene = -1;
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// Written only by loads by index, and left at its last value afterwards, so it may stay below
    /// 1 once a scene is loaded.
    /// </summary>
    private float _currentSceneLoadProgress;
    private int _currentBuildIndex = NoScene;
    private string _currentSceneName = "";

    public static ISceneService Instance { get; private set; } = null!;

    public int CurrentBuildIndex => _currentBuildIndex;
    public string CurrentSceneName => _currentSceneName;
    /// <summary>
    /// With no content scene the index is -1, so both this and IsMenuScene are false.
    /// </summary>
    public bool IsGameScene => _currentBuildIndex >= EngineConstants.START_LEVEL_INDEX;
    public bool IsMenuScene => _currentBuildIndex == EngineConstants.MAIN_MENU_LEVEL_INDEX;
    public int Count => Scenes.InBuild.Count;
    public float CurrentSceneLoadProgress => _currentSceneLoadProgress;

    public void LoadSceneRoutine(int buildIndex, bool init) =>
        StartRoutine(LoadScene(buildIndex, init, withoutTransition: false));
    public void LoadSceneRoutine(string sceneName, bool init) =>
        StartRoutine(LoadScene(sceneName, init, withoutTransition: false));

    public void LoadMainMenuScene(bool withoutTransition)
    {
        // This branch loads by name, always with the fade and without progress, and skips the menu
        // event and the advertisement below.
        if (Services.Locations.IsTutorialLevels())
        {
            LoadSceneRoutine(Services.Locations.GetCurrentLocationSceneName(), init: true);
            return;
        }

        // The load is only started here, so the two calls after it do not wait for the menu scene
        // to finish loading.
        StartRoutine(LoadScene(EngineConstants.MAIN_MENU_LEVEL_INDEX, init: true, withoutTransition));
        ServicesEvents.MainMenuLoaded();
        Services.Ads.ShowAfterVictoryIntersitial();
    }

    public IEnumerator<Wait> LoadScene(int buildIndex, bool init, bool withoutTransition) =>
        Load(buildIndex, init, withoutTransition, reportProgress: true);

    public IEnumerator<Wait> LoadScene(string sceneName, bool init, bool withoutTransition) =>
        Load(Scenes.IndexOf(sceneName), init, withoutTransition, reportProgress: false);

    /// <summary>
    /// Changes only the record; it neither loads nor unloads a scene.
    /// </summary>
    public void OvverideCurrentScene(string sceneName, int buildIndex) =>
        (_currentSceneName, _currentBuildIndex) = (sceneName, buildIndex);

    public SceneObject[] GetRootObjects() => Scenes.Active.Roots;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        // With a bootstrap present, content scenes arrive through Load. In a direct start nothing
        // has gone through it, so the scene already active is adopted and announced here.
        if (Services.Boot != null)
            return;

        _currentBuildIndex = Scenes.Active.BuildIndex;
        ServicesEvents.SceneLoaded();
    }

    private IEnumerator<Wait> Load(int buildIndex, bool init, bool withoutTransition, bool reportProgress)
    {
        ITransitionController? fade = withoutTransition ? null : Services.UI.Transition;
        if (fade != null)
            yield return Wait.For(fade.Show(true, FadeSeconds));

        // Comes before the unload, so that the game flow shuts down while the old scene's objects
        // still exist.
        Services.Game.DeInit();
        if (_currentBuildIndex != NoScene)
        {
            // The recorded scene may already be gone, in which case there is nothing to unload and
            // only the record is cleared.
            if (Scenes.FindLoaded(_currentBuildIndex) is { } current)
            {
                for (SceneOperation unload = Scenes.Unload(current); !unload.IsDone;)
                    yield return Wait.Frame;
            }

            // From here until SetupAfterLoad no scene counts as current, which keeps Bootstrap
            // waiting until the menu is really in place.
            _currentBuildIndex = NoScene;
        }

        // An index outside the build, such as -1, loads nothing: the old scene is gone, no event
        // is raised, and the fade still lifts.
        if (buildIndex >= 0 && buildIndex < Count)
        {
            SceneOperation load = Scenes.Load(buildIndex, additive: true);
            while (!load.IsDone)
            {
                if (reportProgress)
                    _currentSceneLoadProgress = load.Progress;
                yield return Wait.Frame;
            }

            SetupAfterLoad(load.Scene, init);
        }

        if (fade != null)
        {
            // The new scene's first frame starts all that it holds, which takes long enough to be seen as a stall.
            yield return Wait.Frame;
            yield return Wait.For(fade.Show(false, FadeSeconds));
        }
    }

    private void SetupAfterLoad(Scene scene, bool init)
    {
        // The active scene and the record are set before the event, so its handlers already see
        // the new scene. The game flow's init comes after those handlers.
        Scenes.Active = scene;
        OvverideCurrentScene(scene.Name, scene.BuildIndex);
        ServicesEvents.SceneLoaded();
        if (init)
            Services.Game.Init();
    }
}
