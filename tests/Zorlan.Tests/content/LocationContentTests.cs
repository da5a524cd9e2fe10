/*
 * Checks how the locations look and what their scenery costs. The budget test builds scenery
 * directly from hand-made fields through AssertWithinBudget, the battle test plays a real battle
 * to see which variants get filled, and the colour test compares catalogue paints without building
 * anything.
 */
using Zorlan.Content;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public sealed class LocationContentTests
{
    private const int TriangleBudget = 30_000;

    [Fact]
    public void Every_location_dresses_a_crowded_field_within_the_budget()
    {
        // Mixes a river, a barrier and several obstacle shapes, so that one field makes a location
        // dress many kinds at once. Skip(1) leaves out the lowest value of the enum.
        var crowded = new Battlefield().River(0, bridgeWidth: 5, -4.5f, 4.5f)
            .Barrier(ObstacleKind.Hedge, 9, depth: 1, gapWidth: 7, 0).Box(ObstacleKind.Wall, 0, -8, 1.4f, 8)
            .Round(ObstacleKind.Crag, -7, -8, 4).Round(ObstacleKind.Rocks, 7, -8, 2).Round(ObstacleKind.Water, 7, 15, 2);
        Assert.All(Enum.GetValues<LocationType>().Skip(1), location => AssertWithinBudget(crowded, location));

        // A longer field with two walls, held to the same budget, in the forest only.
        var journey = new Battlefield { Far = 53 }
            .Barrier(ObstacleKind.Wall, 9, depth: 1.4f, gapWidth: 7, 0)
            .Barrier(ObstacleKind.Wall, 23, depth: 1.4f, gapWidth: 7, 0);
        AssertWithinBudget(journey, LocationType.Forest);
    }

    [Fact]
    public void A_battle_builds_the_scenery_of_its_own_location_only() =>
        Battles.In("Gatehouse", level: 5, Battles.Typical(castle: 2)).Run(static game =>
        {
            // Inactive variants are included, so that one built but hidden would be caught too. A
            // variant counts as built once it has children.
            var variants = game.BeginBattle().FindAll<LevelSkinsContainer>()
                .SelectMany(container => container.GetAllInChildren<LevelSkinsObject>(includeInactive: true));
            var built = variants.Where(variant => variant.SceneObject.ChildCount > 0).Select(variant => variant.LocationType);

            // One for the field and one for its gate.
            Assert.Equal([LocationType.Snow, LocationType.Snow], built);
            Assert.Equal("SnowGround", game.Find<LevelSkinsGround>().Require<MeshRenderer>().Material?.Name);
        });

    /// <summary>
    /// The two armies' grounds must stand apart as clearly as on the grass, and the opponent's must not pass for bare
    /// ground, so that a player sees where they may draw. Distances are in CIE L*a*b*; the lavender crystal ground sits
    /// close to any light blue, and a dark blue would hide the player's own units.
    /// </summary>
    [Fact]
    public void Every_location_tells_the_armies_grounds_apart_and_from_the_bare_ground()
    {
        Assert.All(LocationCatalogue.Entries, entry =>
        {
            var (location, paint) = (entry.Location, entry.Field);
            // Lab returns L*, a* and b* as the vector's components, so plain Euclidean distance
            // measures the difference in colour.
            var (ground, player, enemy) = (Lab(paint.Ground), Lab(paint.PlayerGround), Lab(paint.EnemyGround));
            Assert.True(Vector3.Distance(player, enemy) >= 50, $"{location}: the two armies' grounds look alike.");
            Assert.True(Vector3.Distance(ground, enemy) >= 42, $"{location}: the opponent's ground looks bare.");
            Assert.True(Vector3.Distance(ground, player) >= 28, $"{location}: the player's ground looks bare.");
        });

        static Vector3 Lab(int rgb)
        {
            // Goes from sRGB through linear light to XYZ, divided by the D65 white point, whose Y
            // is 1. White has linear channels of 1, so x, y and z come to about 1 and the result
            // is close to (100, 0, 0); black gives F(0) = 16/116 three times, hence (0, 0, 0).
            var color = Color.Hex(rgb);
            var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
            var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
            var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
            var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
            return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
        }

        // Undoes the sRGB transfer curve for a channel from 0 to 1: 0.5 becomes about 0.214.
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

        // The straight piece replaces the cube root near zero, where that grows too steep. The two
        // meet at about 0.207 for t = 0.008856.
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
    }

    private static void AssertWithinBudget(Battlefield field, LocationType location)
    {
        var scenery = FieldScenery.Build(field, location);
        var meshes = scenery.GetAllInChildren<MeshRenderer>(includeInactive: true).ConvertAll(renderer => renderer.Mesh!);
        // Landmarks are counted apart from the mesh renderers: the number of items in the
        // container times the triangles of the location's one landmark mesh.
        var landmarks = scenery.GetInChildren<SceneObjectsContainer>(includeInactive: true)!.Items.Count;
        var triangles = meshes.Sum(mesh => mesh.TriangleCount) + landmarks * Biomes.Of(location).Landmark.TriangleCount;
        // The lower bound of 1 makes scenery that came out empty fail as well.
        Assert.InRange(triangles, 1, TriangleBudget);
        Assert.All(meshes, mesh => Assert.True(float.IsFinite(mesh.Bounds.Size.Length()), $"{location}: {mesh.Name} is broken."));
    }
}
