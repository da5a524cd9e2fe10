namespace Zorlan.Content;

/// <summary>Everything that fights or breaks on a battlefield: the settings of every kind, and the pooled templates.</summary>
public static class EntityContent
{
    public static void Register(AssetCatalog catalog)
    {
        EntitySettings.Register(catalog);
        UnitTemplates.Register(catalog);
        SpellTemplates.Register(catalog);
        ProjectileTemplates.Register(catalog);
        BarLayouts.Register(catalog);
        Effects.Register(catalog);
    }
}
