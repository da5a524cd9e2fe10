/*
 * Counts the triangles of built scenery and holds them to fixed limits. One test goes through the
 * level scenes and builds what they would show for each look; the other builds each planned castle
 * and matches its weights to its meshes. Both count through Triangles.
 */
using Zorlan.Content;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SceneryBudgetTests
{
    private const int BattlefieldTriangles = 30_000;
    private const int CastleTriangles = 25_000;

    [Fact]
    public void Every_battlefield_keeps_its_budget_in_every_location() => Playthrough.New().Run(_ =>
    {
        // Scenes before the first level are skipped. A count of 0 is reported too, since it means
        // that nothing was built.
        var overBudget =
            from scene in Scenes.InBuild.Skip(EngineConstants.START_LEVEL_INDEX)
            from look in scene.Build().SelectMany(root => root.GetAllInChildren<BuiltWhenShown>(includeInactive: true))
            let triangles = Triangles(look.Build())
            where triangles is 0 or > BattlefieldTriangles
            select $"{scene.Name} in {look.SceneObject.Name}: {triangles}";
        // Gathers the offenders first, so that one run names them all.
        var faults = string.Join(", ", overBudget);
        Assert.True(faults == "", faults);
    });

    [Fact]
    public void Every_castle_keeps_its_budget_and_has_a_mesh_for_each_part() => Playthrough.New().RunUnstarted(_ =>
        Assert.All(CastleTable.Plans, plan =>
        {
            // Weights and meshes must agree in number, one of each per part.
            Assert.Equal(plan.PartWeights.Length, LocationCatalogue.Of(plan.Location).Castle().Length);
            Assert.InRange(Triangles(CastleHubs.Build(plan).CastleParent), 1, CastleTriangles);
        }));

    /// <summary>
    /// A renderer without a mesh adds nothing.
    /// </summary>
    private static int Triangles(SceneObject root) =>
        root.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
}
