namespace Zorlan.Content;

/// <summary>What every unit is armed with, and which tier unlocks which of its skills.</summary>
internal static partial class UnitTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPooled(Knight);
        catalog.AddPooled(Shieldman);
        catalog.AddPooled(Ninja);
        catalog.AddPooled(Wolf);
        catalog.AddPooled(Scorpion);
        catalog.AddPooled(KnightHero);
        catalog.AddPooled(Mammoth);
        catalog.AddPooled(Bread);
        catalog.AddPooled(MiniBread);
        catalog.AddPooled(MeleeBot);

        catalog.AddPooled(Archer);
        catalog.AddPooled(ArcherHero);
        catalog.AddPooled(Marksman);
        catalog.AddPooled(Bomberman);
        catalog.AddPooled(RangeBot);
        catalog.AddPooled(Catapult);
        catalog.AddPooled(Ballista);
        catalog.AddPooled(CastleDefence);

        catalog.AddPooled(Wasp);
        catalog.AddPooled(Jellyfish);
        catalog.AddPooled(Cleric);
        catalog.AddPooled(Electro);
        catalog.AddPooled(Bomb);
        catalog.AddPooled(Cannon);
        catalog.AddPooled(CannonTemporary);

        catalog.AddPooled(Dummy);
        catalog.AddPooled(() => new SceneObject("Marker").Add<NullEntity>());
    }

    /// <summary>A fresh, inert copy of a kind's template.</summary>
    public static MortalEntity CopyOf(MortalEntityType kind) =>
        Assets.Load<Template>(PoolService.TemplatesPath + kind.GetMortalEntityClass().Name).Root.Duplicate()
            .Require<MortalEntity>();

    private static UnitBuilder<T> Unit<T>() where T : MortalEntity, new() => new();
}
