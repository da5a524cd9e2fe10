/*
 * Builds castles from their lists of meshes without a running game, once with half of each list
 * and once with all of it, and puts each share on its own sheet.
 */
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>Every castle half built and whole.</summary>
public sealed class CastleShots : IShotSet
{
    public string Name => "art";

    public void Take()
    {
        using var world = Shots.NewWorld();
        Save("castles-half", share: 0.5f);
        Save("castles", share: 1);
    }

    private static void Save(string name, float share)
    {
        if (!Shots.Wants(name))
            return;
        var sheet = new ContactSheet(5, 400, 400);
        foreach (var entry in LocationCatalogue.Entries)
        {
            var parts = entry.Castle();
            // Takes parts from the front of the list and rounds up: half of 7 parts is 3.5, so 4
            // are shown.
            var castle = new SceneObject().With(parts.Take(Maths.CeilToInt(share * parts.Length))
                .Select(mesh => new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh })));
            // Counts the triangles of the whole castle, on the half-built sheet too.
            sheet.Add($"{entry.Location}, {parts.Sum(mesh => mesh.TriangleCount)} triangles", castle, yaw: 200, pitch: 22);
        }

        sheet.Save(name);
    }
}
