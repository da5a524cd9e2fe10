using Zorlan.Content;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public sealed class LocationContentTests
{
    private const int TriangleBudget = 30_000;

    [Fact]
    public void Every_location_dresses_a_crowded_field_within_the_budget()
    {
        var crowded = new Battlefield().River(0, bridgeWidth: 5, -4.5f, 4.5f)
            .Barrier(ObstacleKind.Hedge, 9, depth: 1, gapWidth: 7, 0).Box(ObstacleKind.Wall, 0, -8, 1.4f, 8)
            .Round(ObstacleKind.Crag, -7, -8, 4).Round(ObstacleKind.Rocks, 7, -8, 2).Round(ObstacleKind.Water, 7, 15, 2);
        Assert.All(Enum.GetValues<LocationType>().Skip(1), location => AssertWithinBudget(crowded, location));

        var journey = new Battlefield { Far = 53 }
            .Barrier(ObstacleKind.Wall, 9, depth: 1.4f, gapWidth: 7, 0)
            .Barrier(ObstacleKind.Wall, 23, depth: 1.4f, gapWidth: 7, 0);
        AssertWithinBudget(journey, LocationType.Forest);
    }

    [Fact]
    public void A_battle_builds_the_scenery_of_its_own_location_only() =>
        Battles.In("Gatehouse", level: 5, Battles.Typical(castle: 2)).Run(static game =>
        {
            var variants = game.BeginBattle().FindAll<LevelSkinsContainer>()
                .SelectMany(container => container.GetAllInChildren<LevelSkinsObject>(includeInactive: true));
            var built = variants.Where(variant => variant.SceneObject.ChildCount > 0).Select(variant => variant.LocationType);

            // One for the field and one for its gate.
            Assert.Equal([LocationType.Snow, LocationType.Snow], built);
            Assert.Equal("SnowGround", game.Find<LevelSkinsGround>().Require<MeshRenderer>().Material?.Name);
        });

    private static void AssertWithinBudget(Battlefield field, LocationType location)
    {
        var scenery = FieldScenery.Build(field, location);
        var meshes = scenery.GetAllInChildren<MeshRenderer>(includeInactive: true).ConvertAll(renderer => renderer.Mesh!);
        var landmarks = scenery.GetInChildren<SceneObjectsContainer>(includeInactive: true)!.Items.Count;
        var triangles = meshes.Sum(mesh => mesh.TriangleCount) + landmarks * Biomes.Of(location).Landmark.TriangleCount;
        Assert.InRange(triangles, 1, TriangleBudget);
        Assert.All(meshes, mesh => Assert.True(float.IsFinite(mesh.Bounds.Size.Length()), $"{location}: {mesh.Name} is broken."));
    }
}
