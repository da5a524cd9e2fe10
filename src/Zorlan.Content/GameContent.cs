namespace Zorlan.Content;

/// <summary>The index of everything that is authored.</summary>
public static class GameContent
{
    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        return catalog;
    }
}
