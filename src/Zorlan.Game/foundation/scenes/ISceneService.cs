/// <summary>Changes the content scene: the one scene besides the permanent bootstrap, services and interface scenes.</summary>
public interface ISceneService
{
    /// <summary>Starts a load behind the fade. <paramref name="init"/> asks for the level flow's init afterwards.</summary>
    void LoadSceneRoutine(int buildIndex, bool init);

    void LoadSceneRoutine(string sceneName, bool init);

    /// <summary>Loads the main menu, or the next battle while the player is on the levels that have no menu.</summary>
    void LoadMainMenuScene(bool withoutTransition);

    /// <summary>The load as a routine that the caller runs and may wait for.</summary>
    IEnumerator<Wait> LoadScene(int buildIndex, bool init, bool withoutTransition);

    IEnumerator<Wait> LoadScene(string sceneName, bool init, bool withoutTransition);

    /// <summary>-1 while there is no content scene.</summary>
    int CurrentBuildIndex { get; }

    string CurrentSceneName { get; }
    bool IsGameScene { get; }
    bool IsMenuScene { get; }

    void OvverideCurrentScene(string sceneName, int buildIndex);

    int Count { get; }
    float CurrentSceneLoadProgress { get; }

    SceneObject[] GetRootObjects();
}
