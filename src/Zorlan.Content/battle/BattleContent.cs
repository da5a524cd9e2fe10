/*
 * Hands the catalog the build methods for battle assets, most of them kept in other classes; only
 * the front line's settings are written out here.
 */
namespace Zorlan.Content;

/// <summary>Everything authored for battles: the tables, the trail and the battlefields.</summary>
internal static class BattleContent
{
    public static void Register(AssetCatalog catalog)
    {
        ArmyLooks.Register(catalog);
        catalog.Add(FrontLineTable);
        catalog.Add(LootTable.Build);
        catalog.Add(PowerupTable.Build);
        catalog.Add(DifficultyTable.Build);
        catalog.Add(SmartBotTable.Build);
        catalog.Add(WaveTable.Build);
        catalog.AddPooled(Trail.Build);
        Levels.Register(catalog);
        FieldScenery.Register(catalog);
    }

    /// <summary>
    /// CameraDeadZoneBottom is the distance from the camera's opening view back to the field's rear
    /// edge, -7.5 - (-23) = 15.5, so it moves with either constant, while CameraDeadZoneTop stays
    /// fixed.
    /// </summary>
    private static FrontLineConfig FrontLineTable() => new()
    {
        TowersAreaCurve = Curve.Linear((0, 0.4f), (0.3f, 1)),
        UnitsWeightSpeed = 3,
        AreaWeightSpeed = 1,
        ColdSpeed = 0.25f,
        CameraFollowSmoothSpeed = 1.2f,
        CameraDeadZoneTop = 18,
        CameraDeadZoneBottom = Battlefield.OpeningView - Battlefield.Rear,
        BonusLineMaterial = Material.Decal("BonusLine", ArmyLooks.Blue, order: 2),
    };
}
