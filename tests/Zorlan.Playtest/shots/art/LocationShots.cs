/*
 * Runs a battle in each scene the filter wants and saves three views of it as one sheet. Take
 * deals the locations out to the scenes in turn. Views lines up both armies, takes the opening
 * with the camera as the game has it, then places the camera by hand for the other two.
 */
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>Every location from the battle's cameras, and every battlefield in one of them.</summary>
public sealed class LocationShots : IShotSet
{
    public string Name => "art";

    public void Take()
    {
        var scenes = Battles.AllScenes.ToArray();
        var count = LocationCatalogue.Locations.Count();
        foreach (var (i, scene) in scenes.Index())
        {
            // The remainder starts the locations again when they run out: with 3 of them, the
            // scene at index 4 gets the one at index 1.
            var name = $"location-{LocationCatalogue.Locations.ElementAt(i % count)}-{scene}";
            if (Shots.Wants(name))
                Battles.In(scene, level: 5, Battles.Typical(castle: i % count)).Run(game => Views(game, name));
        }
    }

    private static void Views(GameDriver game, string name)
    {
        game.BeginBattle();
        Battles.PlaceRow(ArmyType.Player, MortalEntityType.Knight, count: 4, z: -8);
        Battles.PlaceRow(ArmyType.Enemy, MortalEntityType.Archer, count: 4, z: 10);
        game.Seconds(0.5f);
        var sheet = new ContactSheet(columns: 3, 540, 960).AddScreen("opening");

        // Switched off so that it does not move the camera away from the views set below.
        game.Find<CameraBrain>().Enabled = false;
        var camera = game.Find<MainCamera>().SceneObject;
        Look("far end", new Vector3(0, 0, 8), pitch: 55, yaw: 0, distance: 46);
        Look("game over", new Vector3(-6, 0, 16), pitch: 42, yaw: -14, distance: 33);
        sheet.Save(name);

        void Look(string label, Vector3 focus, float pitch, float yaw, float distance)
        {
            // The rotation goes first because the position is worked out from the camera's new
            // forward direction.
            camera.Rotation = Quaternion.Euler(pitch, yaw, 0);
            camera.Position = focus - camera.Forward * distance;
            game.Frames(1);
            sheet.AddScreen(label);
        }
    }
}
