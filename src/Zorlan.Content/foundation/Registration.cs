namespace Zorlan.Content;

/// <summary>How an area tells the catalogue about its panels, pool templates and scenes.</summary>
public static class Registration
{
    private const string PanelsPath = "Panels/";

    /// <param name="parts">The screen parts shown with it, in the order in which they are shown and drawn.</param>
    public static void AddScreen<T>(this AssetCatalog catalog, Func<T> build, params Type[] parts) where T : ScreenUI =>
        catalog.AddPanel(build, parts);

    public static void AddPopup<T>(this AssetCatalog catalog, Func<T> build, params Type[] parts) where T : PopupUI =>
        catalog.AddPanel(build, parts);

    /// <summary>The part exists in the game once a screen or a popup links it.</summary>
    public static void AddPart<T>(this AssetCatalog catalog, Func<T> build) where T : ScreenPartUI => catalog.AddPanel(build, []);

    /// <summary>The one template of a pooled class. The component must be on the root of its tree.</summary>
    public static void AddPooled<T>(this AssetCatalog catalog, Func<T> build) where T : Pool.Poolable =>
        catalog.Add(PoolService.TemplatesPath + typeof(T).Name, () => new Template<T>(build));

    public static void AddScene(this AssetCatalog catalog, string path, Func<IEnumerable<SceneObject>> build) =>
        catalog.Scenes.Add(new SceneDefinition(path, build));

    /// <summary>Enters every registered screen and popup, and the parts that each links, into the interface's table.</summary>
    public static UIConfig WithPanels(this UIConfig config)
    {
        List<PanelDefinition> panels = Assets.LoadAll<PanelDefinition>(PanelsPath);
        config.UiScreens = [.. panels.Select(definition => definition.Panel).OfType<ScreenUI>()];
        config.UiPopups = [.. panels.Select(definition => definition.Panel).OfType<PopupUI>()];

        foreach (PanelDefinition owner in panels)
        {
            foreach (Type part in owner.Parts)
            {
                PanelUiData row = owner.Panel is ScreenUI screen
                    ? config.DataUI.GetScreenData(screen)
                    : config.DataUI.GetPopupData((PopupUI)owner.Panel);
                row.AddPanel((ScreenPartUI)Assets.Load<PanelDefinition>(PanelsPath + part.Name).Panel);
            }
        }

        return config;
    }

    private static void AddPanel<T>(this AssetCatalog catalog, Func<T> build, Type[] parts) where T : PanelUI =>
        catalog.Add(PanelsPath + typeof(T).Name, () => new PanelDefinition(build(), parts));
}
