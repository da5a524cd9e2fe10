namespace Zorlan.Content;

/// <summary>The scenes whose build indices <see cref="EngineConstants"/> fixes. The battle scenes follow them.</summary>
internal static class FixedScenes
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene("Scenes/BootLoad", () => [new SceneObject("BootLoader").With(new BootLoader())]);
        catalog.AddScene("Scenes/Bootstrap", Bootstrap);

        // Empty: the splash screen belongs to the interface.
        catalog.AddScene("Scenes/Splash", () => []);
        catalog.AddScene("Scenes/Services", ServicesScene.Build);
        catalog.AddScene("Scenes/Interface", InterfaceScene.Build);
        catalog.AddScene("Scenes/MainMenu", MainMenuScene.Build);
    }

    private static IEnumerable<SceneObject> Bootstrap()
    {
        var backdrop = new SceneObject("Backdrop").With(new Camera());
        return [new SceneObject("Bootstrap").With(new Bootstrap { _splashObject = backdrop }, new TargetFramerate()), backdrop];
    }
}
