/*
 * Builds each solid of a table and compares its signed volume with the one known from geometry.
 * Names feeds the keys to the theory, which looks up the builder call and the expected volume by
 * name, so a new row in Solids is tested without further code.
 */
namespace Zorlan.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] Corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
    private static readonly Vector3 Away = new(3, 4, 5);

    /// <summary>
    /// Curved solids use 64 sides to come within the 1 % allowed. The slab's outline has area 3,
    /// times depth 2 gives 6, whichever way round its corners run. The mirrored pair adds two unit
    /// boxes, and a half left with reversed faces would cancel the other.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), Color.White, Away, new(20, 30, 40)), 6),
        ["bevelled box"] = (b => b.Box(new(2), Color.White, Away, bevel: 0.02f), 8),
        ["egg"] = (b => b.Ball(new(2, 4, 2), Color.White, Away, sides: 64), 8 * Math.PI / 3),
        ["faceted cone"] = (b => b.Cone(1, 3, Color.White, Away, sides: 64, faceted: true), Math.PI),
        ["ring"] = (b => b.Ring(3, 2, Color.White, Away, sides: 64), 6 * Math.PI * 2.598),
        ["tube"] = (b => b.Tube([Away, Away + Vector3.UnitX, Away + 2 * Vector3.UnitX], 1, Color.White, sides: 64), 2 * Math.PI),
        ["concave slab"] = (b => b.Slab(Corner, 2, Color.White, Away), 6),
        ["clockwise slab"] = (b => b.Slab([.. Enumerable.Reverse(Corner)], 2, Color.White, Away), 6),
        ["mirrored pair"] = (b => b.Pair(half => half.Box(new(1), Color.White, Away)), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>A missing or reversed face changes the signed volume, since no solid lies round the origin.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        var mesh = builder.Build(name);

        var volume = 0.0;
        foreach (var face in mesh.GetTriangles().ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            // Each triangle spans a tetrahedron with the origin, worth a sixth of the triple
            // product. Faces turned away from the origin add and those turned towards it subtract,
            // which leaves the enclosed volume.
            volume += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
            // The winding must also agree with the stored normal, which the volume does not use.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0);
        }

        Assert.Equal(1, volume / Solids[name].Volume, 0.01);
    }
}
