/*
 * Photographs castles in the running menu, with a separate playthrough for each sheet that the
 * filter wants. Islands swaps one castle after another into the live scene. Building presses a
 * point on the canvas with bricks in the wallet and then takes the screen once a second.
 */
namespace Zorlan.Playtest;

/// <summary>The castles where the player sees them: on their islands, and while one is built and left for the next.</summary>
public sealed class CastleSceneShots : IShotSet
{
    public string Name => "art";

    public void Take()
    {
        if (Shots.Wants("islands"))
            Playthrough.From(Saves.AtLevel(5)).Run(Islands);
        if (Shots.Wants("building"))
            Playthrough.From(Saves.AtLevel(5), Saves.Wallet(bricks: 400)).Run(Building);
    }

    private static void Islands(GameDriver game)
    {
        var sheet = new ContactSheet(8, 270, 480);
        var sequence = BuildingSequence.Instance!;
        var shown = game.Seconds(1).Find<BuildHub>().SceneObject;
        // Turns off the whole canvas round the menu, so the interface does not cover the islands.
        game.Find<MenuUI>().GetInParent<Canvas>()!.SceneObject.SetActive(false);
        for (var index = 0; index < Zorlan.Content.LocationCatalogue.Entries.Count; index++)
        {
            // Removes the menu's own castle on the first turn and the previous turn's castle after
            // that, so two never stand in one place.
            shown.DestroyNow();
            var data = CastlesManager.GetCastleData(index);
            var hub = data.Castle.Instantiate(sequence._currentCastleParent);
            hub.Init(data, index + 1);
            sequence._backSphere.Materials = [hub.BackgroundMaterial, hub.BackgroundMaterial];
            shown = hub.SceneObject;
            // A capture takes the last frame, so the new castle must have been drawn first.
            game.Frames(2);
            sheet.AddScreen($"{data.LocationData.LocationType}");
        }

        sheet.Save("islands");
    }

    private static void Building(GameDriver game)
    {
        var sheet = new ContactSheet(8, 270, 480);
        game.Seconds(1).Press(game.OnCanvas(0, -200));
        for (var second = 0; second < 16; second++)
        {
            game.Seconds(1);
            sheet.AddScreen($"{second + 1} s");
        }

        sheet.Save("building");
    }
}
