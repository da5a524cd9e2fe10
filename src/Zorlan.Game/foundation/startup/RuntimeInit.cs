/// <summary>Brings the game up in the current world, whose catalogue and platform services must be in place.</summary>
public static class RuntimeInit
{
    private static int _startIndex;

    /// <param name="buildIndex">The boot-load scene for a normal start; a menu or battle scene to start directly in it.</param>
    public static void Init(int buildIndex = EngineConstants.BOOTLOAD_LEVEL_INDEX)
    {
        ObjectLayers.Define();
        GORegistry.Init();
        EventsService.CollectEvents();

        // Before any scene, so that the managers' handlers run ahead of the services' and the screens'.
        ManagersController.LoadMethod();

        _startIndex = buildIndex;
        Scenes.SceneLoaded += SetUpScenes;
        Scenes.Load(IsDirectStart ? EngineConstants.SERVICES_LEVEL_INDEX : EngineConstants.BOOTLOAD_LEVEL_INDEX);
    }

    private static bool IsDirectStart => _startIndex >= EngineConstants.MAIN_MENU_LEVEL_INDEX;

    private static bool CanLoadTemplateScenes(Scene scene) => scene.BuildIndex > EngineConstants.BOOTLOAD_LEVEL_INDEX;

    private static void SetUpScenes(Scene scene)
    {
        if (!CanLoadTemplateScenes(scene))
            return;

        Scenes.SceneLoaded -= SetUpScenes;
        if (!IsDirectStart)
            Scenes.Load(EngineConstants.SERVICES_LEVEL_INDEX, additive: true);

        Scenes.Load(EngineConstants.UI_LEVEL_INDEX, additive: true);
        if (IsDirectStart)
        {
            Scenes.SceneLoaded += ActivateStartScene;
            Scenes.Load(_startIndex, additive: true);
        }

        FeedbackManager.Init();
    }

    private static void ActivateStartScene(Scene scene)
    {
        if (scene.BuildIndex != _startIndex)
            return;

        Scenes.SceneLoaded -= ActivateStartScene;
        Scenes.Active = scene;
    }
}
