/// <summary>The loading sequence behind the splash screen: remote configuration, pools, main menu.</summary>
public sealed class Bootstrap : Component, IBootstrap
{
    public enum ProgressType
    {
        RemoteLoad,
        PoolLoad,
        SceneLoad,
    }

    private const float PhysicsStep = 0.05f;
    private const float RenderScale = 0.85f;

    /// <summary>What is seen until the splash screen is up.</summary>
    internal SceneObject _splashObject = null!;

    private readonly Dictionary<ProgressType, float> _progressions =
        Enum.GetValues<ProgressType>().ToDictionary(type => type, _ => 0f);

    public static IBootstrap? Instance { get; private set; }

    private static SplashUI Splash => Services.UI.GetScreen<SplashUI>();

    protected override void OnCreated() => Instance = this;

    // Its routines stop with it, so the splash screen's hurry does too.
    protected override void OnDisabled() => Time.IsHurried = false;

    protected override void OnFirstFrame()
    {
        Time.Step = PhysicsStep;
        Rendering.Scale = RenderScale;
        StartRoutine(LoadSplashScene());
    }

    private IEnumerator<Wait> LoadSplashScene()
    {
        StartRoutine(LoadingBar());
        Splash.Show(false);
        StartRoutine(HurryWhileSplashShows());
        yield return Wait.For(Services.Scene.LoadScene(EngineConstants.SPLASH_LEVEL_INDEX, init: false, withoutTransition: true));
        _splashObject.SetActive(false);

        yield return Wait.For(TimingLog(LoadRemote(), "Remote"));
        StartRoutine(TimingLog(LoadPool(), "Pool"));
        while (_progressions[ProgressType.RemoteLoad] < 1 || _progressions[ProgressType.PoolLoad] < 1)
            yield return Wait.Frame;

        // On the levels without a menu this never ends; the battle scene's init hides the splash screen instead.
        yield return Wait.For(LoadMenuScene());
        Splash.Hide(false);
    }

    /// <summary>The splash screen shows only how far loading has come, so its frames need not wait for one another.</summary>
    private static IEnumerator<Wait> HurryWhileSplashShows()
    {
        Time.IsHurried = true;
        while (Splash.IsShowed())
            yield return Wait.Frame;
        Time.IsHurried = false;
    }

    private IEnumerator<Wait> LoadingBar()
    {
        for (float mean = 0; mean < 1;)
        {
            mean = 0;
            foreach (float progress in _progressions.Values)
                mean += progress;
            mean /= _progressions.Count;

            Splash.UpdateBarValue(mean);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LoadRemote()
    {
        while (!Services.Remote.Inited)
            yield return Wait.Frame;
        _progressions[ProgressType.RemoteLoad] = 1;
    }

    private IEnumerator<Wait> LoadPool()
    {
        Services.Pools.UpdatePools(loadAsync: true);
        while (_progressions[ProgressType.PoolLoad] < 1)
        {
            _progressions[ProgressType.PoolLoad] = Services.Pools.PoolsLoadProgress;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> LoadMenuScene()
    {
        Services.Scene.LoadMainMenuScene(withoutTransition: true);
        while (!Services.Scene.IsMenuScene)
        {
            _progressions[ProgressType.SceneLoad] = Services.Scene.CurrentSceneLoadProgress;
            yield return Wait.Frame;
        }

        _progressions[ProgressType.SceneLoad] = 1;
    }

    private static IEnumerator<Wait> TimingLog(IEnumerator<Wait> routine, string logName)
    {
        float start = Time.RealNow;
        yield return Wait.For(routine);
        Debug.LogFormat("<b><color=#FF0000>{0}:</color></b> load time: {1}", logName, Time.RealNow - start);
    }
}
