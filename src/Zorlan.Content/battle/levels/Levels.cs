/*
 * Registers the battle scenes and the LevelsConfig that sorts them by kind of level. Register
 * first passes the scene methods of each kind through Add, which puts them in the catalog and
 * returns references to their paths in the same order. The config's factory then captures those
 * arrays, so a scene joins a kind by being listed in its Add call.
 */
namespace Zorlan.Content;

/// <summary>The battle scenes, and which of them each kind of level plays.</summary>
internal static class Levels
{
    public static void Register(AssetCatalog catalog)
    {
        var tutorial = Add(catalog, BattleLevels.Meadow, BattleLevels.Pasture);
        var loop = Add(
            catalog, BattleLevels.Boulders, BattleLevels.Bridge, BattleLevels.Camp, BattleLevels.TwoLanes, BattleLevels.Springs,
            BattleLevels.Pass, BattleLevels.Outposts, BattleLevels.Marsh, BattleLevels.Flanks, BattleLevels.Portals,
            BattleLevels.Barracks, BattleLevels.Gatehouse);
        var bonus = Add(catalog, SpecialLevels.Treasury, SpecialLevels.SmugglersIsle);
        var journey = Add(catalog, JourneyLevels.ForestRoad, JourneyLevels.Fords, JourneyLevels.Stronghold);
        var defense = Add(catalog, SpecialLevels.LastStand);
        catalog.Add(() => new LevelsConfig
        {
            TutorialLevels = tutorial,
            LoopLevels = loop,
            BonusLevels = bonus,
            JourneyLevels = journey,
            DefenseLevels = defense,
            LocationBonusLevelIndex = 0,
            LocationSettings = Biomes.Settings(),
        });
    }

    /// <summary>Registers each scene under the name of the method that describes it.</summary>
    private static SerializedScene[] Add(AssetCatalog catalog, params Func<IEnumerable<SceneObject>>[] scenes) =>
        Array.ConvertAll(scenes, scene =>
        {
            // Only the method's name goes into the path, not its class: BattleLevels.Meadow gives
            // Scenes/Levels/Meadow. Two scene methods of one name in different classes would share
            // a path.
            var path = $"Scenes/Levels/{scene.Method.Name}";
            catalog.AddScene(path, scene);
            return new SerializedScene(path);
        });
}
