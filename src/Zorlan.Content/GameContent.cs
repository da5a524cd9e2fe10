namespace Zorlan.Content;

/// <summary>
/// The index of everything that is authored. Registering builds nothing: each asset is made when first asked for.
/// </summary>
public static class GameContent
{
    public static AssetCatalog CreateCatalog(BuildSwitches switches = default)
    {
        var catalog = new AssetCatalog();

        // First, because a scene's build index is its place in the order of registration.
        FixedScenes.Register(catalog);
        GeneralConfigs.Register(catalog, switches);
        TextTable.Register(catalog);
        SoundContent.Register(catalog);
        ProgressionTables.Register(catalog);
        FrameworkLayouts.Register(catalog);
        MenuLayouts.Register(catalog);
        LeaderboardLayouts.Register(catalog);
        SeasonLayouts.Register(catalog);
        ShopLayouts.Register(catalog);
        CollectionLayouts.Register(catalog);
        catalog.AddPooled(FlyingBrick.Build);
        EntityContent.Register(catalog);
        BattleContent.Register(catalog);
        BattleLayouts.Register(catalog);
        TutorialLayouts.Register(catalog);
        DebugLayouts.Register(catalog);
        return catalog;
    }
}
