/*
 * Turns a battlefield and a location into one tree of scene objects: ground, land with roads and
 * tufts, obstacles, props and landmarks. Build runs the steps in a fixed order, because they share
 * one Dice and each draw shifts the later ones, and because the props get the triangles that the
 * earlier steps leave. Landmarks are not built there but named by address, so Register must have
 * put their templates in the catalogue under the same addresses.
 */
namespace Zorlan.Content;

/// <summary>One battlefield in the look of one location. The same pair always gives the same picture.</summary>
internal static class FieldScenery
{
    /// <summary>What the land, the obstacles and the props may spend; the ground and the landmarks add about 2,000.</summary>
    private const int Triangles = 27_000;

    private const float AreaPerPatch = 48;
    /// <summary>
    /// AddTufts halves this to get more tries than tufts, as it refuses many places. Its chance
    /// alone, averaged from the middle to the side edge, passes 0.15 + 0.85 / 4, or about 36 in
    /// 100.
    /// </summary>
    private const float AreaPerTuft = 7;

    public static void Register(AssetCatalog catalog)
    {
        // The template's lambda defers the call to Biomes.Of, so registering asks for no biome.
        foreach (var location in LocationCatalogue.Locations)
            catalog.Add(LandmarkAddress(location), () => new Template(() => Landmark(Biomes.Of(location))));
    }

    public static SceneObject Build(Battlefield field, LocationType location)
    {
        var biome = Biomes.Of(location);
        // The seed mixes the location with two counts: location 3 with 8 obstacles and 4
        // footprints gives 3 + 100 * 48 = 4803. Fields with equal counts share a seed and differ
        // only through their layout.
        var dice = new Dice((int)location + 100 * (field.Obstacles.Count + 10 * field.Footprints.Count));
        var land = new Surroundings(field, biome.Terrain);
        var roads = new Roads(field);
        var planting = new Planting(biome, land, dice);

        var details = new MeshBuilder();
        land.AddLand(details);
        roads.AddTo(details, biome);
        AddTufts(details, field, roads, biome, dice);
        var obstacles = ObstacleModels.Build(field, biome, dice);
        // Land, roads, tufts and obstacles must be complete by now, since their triangles come off
        // the budget. Plant does its placing during this call and only the building of its meshes
        // is deferred, so planting.Landmarks is filled when it is read below.
        var plots = planting.Plant(Triangles - details.TriangleCount - obstacles.TriangleCount);

        return new SceneObject("Scenery")
            .With(new SceneLighting { Lighting = biome.Light })
            .With(
                Shown(Ground(field, land, biome, dice), castsShadow: false).With(new LevelSkinsGround()),
                Shown(details.Build("Land"), castsShadow: false),
                Shown(obstacles))
            .With(plots.Select(plot => Shown(plot)))
            .With(Landmarks(location, planting.Landmarks));
    }

    public static SceneObject Shown(Mesh mesh, bool castsShadow = true) =>
        new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow });

    private static SceneObject Landmark(Biome biome)
    {
        var landmark = Shown(biome.Landmark);
        // Moving is optional. It is a factory, so each landmark gets moving parts of its own,
        // posed relative to it.
        if (biome.Moving is { } moving)
            moving().SetParent(landmark, keepWorldPose: false);
        return landmark;
    }

    private static string LandmarkAddress(LocationType location) => $"Landmarks/{location}";

    /// <summary>
    /// The index shrinks the landmarks, so Planting's two places get scales 1 and 0.8. The turn of
    /// 20 degrees takes its sign from the side of the field.
    /// </summary>
    private static SceneObject Landmarks(LocationType location, List<Vector3> places) =>
        new SceneObject("Landmarks").With(new SceneObjectsContainer
        {
            Settings = [new(LandmarkAddress(location))],
            Items = [.. places.Select((place, i) => new SceneObjectsContainer.SceneObjectData(0)
            {
                Position = place,
                Rotation = Quaternion.Euler(0, MathF.CopySign(20, place.X), 0),
                Scale = new Vector3(1 - 0.2f * i),
            })],
        });

    /// <summary>The level ground, which darkens toward its edge, with patches of its second colour.</summary>
    private static Mesh Ground(Battlefield field, Surroundings land, Biome biome, Dice dice)
    {
        var (middle, edge) = (field.Area.Center.AtHeight(0), land.Row(0));
        // The inner ring lies 80% of the way from the middle to the edge. Inside it the ground has
        // one even colour, and the band outside carries the shading.
        var inner = Array.ConvertAll(edge, point => Vector3.Lerp(middle, point, 0.8f));
        var ground = new MeshBuilder().Fan(middle, inner, new Paint(biome.Ground).Even()).Band(edge, inner, biome.Ground);

        var patches = new List<Vector3>();
        foreach (var place in Strewn(field.Area, AreaPerPatch, dice))
        {
            // The second limit falls to 1 where X reaches 0.8 of the half width, so patches
            // centred farther out are skipped and the rest reach at most about 1 past that line.
            var radius = MathF.Min(dice.Range(1.3f, 2.6f), 0.8f * Battlefield.HalfWidth - MathF.Abs(place.X) + 1);
            if (radius < 1 || patches.Any(other => Vector2.Distance(other.XZ, place) < 5))
                continue;

            // The height keeps patches above the ground at 0 and below the roads, which start at
            // 0.012.
            patches.Add(place.AtHeight(0.006f));
            var paint = new Paint(Color.Lerp(biome.Ground, biome.Patch, 0.6f)).From(biome.Patch);
            ground.Fan(patches[^1], Lofts.Blob(patches[^1], radius, 0.14f), paint);
        }

        return ground.Build("Ground");
    }

    /// <summary>Tufts crowd the edges and leave the middle, where the fighting is, nearly bare.</summary>
    private static void AddTufts(MeshBuilder mesh, Battlefield field, Roads roads, Biome biome, Dice dice)
    {
        foreach (var place in Strewn(field.Area, AreaPerTuft / 2, dice))
        {
            var outward = MathF.Abs(place.X) / Battlefield.HalfWidth;
            // Only Y is compared for bridges, so a strip across the whole field stays bare: a
            // bridge of height 4 centred at 0 clears -4 to 4.
            if (dice.Chance(0.15f + 0.85f * MathF.Pow(outward, 3)) && field.Clearance(place) > 0.8f && !roads.Covers(place)
                && !field.Bridges.Any(bridge => MathF.Abs(bridge.Center.Y - place.Y) < bridge.Height))
            {
                var size = new Vector3(dice.Range(0.8f, 1.1f) + 0.4f * outward);
                mesh.Add(dice.Pick(biome.Tufts), place.AtHeight(0), new Vector3(0, dice.Range(0f, 360), 0), size);
            }
        }
    }

    /// <summary>
    /// The places are drawn lazily, between the caller's own draws from the same dice. Collecting
    /// them into a list first would change the picture. The count is rounded down: an area of 600
    /// at 48 each gives 12.
    /// </summary>
    private static IEnumerable<Vector2> Strewn(Rect area, float areaEach, Dice dice) => Enumerable
        .Range(0, (int)(area.Width * area.Height / areaEach))
        .Select(_ => area.Min + area.Size * new Vector2(dice.Next(), dice.Next()));
}
