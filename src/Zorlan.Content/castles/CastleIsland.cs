/*
 * Turns four hex colours into the surroundings of a castle: a sky material, the ground with its
 * plants, two small islands far off and a bank of clouds. Ground and Neighbours both shape their
 * land through AddIsle, so a change there alters the near island and the far ones alike. Each mesh
 * method starts its own MeshBuilder and nothing is cached, so a second call does the whole work
 * again.
 */
namespace Zorlan.Content;

/// <summary>The floating island that a castle stands on, and the sky around it.</summary>
internal sealed record CastleIsland(int Zenith, int Horizon, int Turf, int Rock)
{
    /// <summary>
    /// Nominal edge of the turf. The top is flat only out to Radius - 0.4 = 5.9, so the plants, set
    /// at 5.55, still stand level.
    /// </summary>
    private const float Radius = 6.3f;

    public Material Sky(string name) => Material.Sky(name, Color.Hex(Zenith), Color.Hex(Horizon));

    public Mesh Ground(Biome biome)
    {
        var mesh = new MeshBuilder();
        AddIsle(mesh);
        for (var step = 0; step < 3; step++)
        {
            var at = new Vector3(0.25f * (step % 2) - 0.1f, 0, -4.7f - 0.55f * step);
            mesh.Cylinder(0.5f - 0.06f * step, 0.07f, Color.Hex(Rock).Lighter(0.5f), at, sides: 7);
        }

        // The castle needs the middle, so the location's plants keep to the rim, the tall ones at the back.
        Plant(biome.Tall, size: 0.62f, 38, 322, 8);
        Plant(biome.Low, size: 0.7f, 70, 105, 150, 212, 255, 290);
        Plant(biome.Tufts, size: 1.3f, 55, 90, 120, 135, 165, 196, 228, 242, 272, 305, 345);
        return mesh.Build("Island");

        void Plant(Mesh[] plants, float size, params float[] bearings)
        {
            foreach (var (i, bearing) in bearings.Index())
            {
                // Bearings run from the back: 0 points to larger z and 180 to the castle's front.
                // Meshes are dealt out in turn, so with three plants the fourth bearing gets the
                // first again; an empty array would divide by zero.
                var place = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * (Radius - 0.75f);
                mesh.Add(plants[i % plants.Length], place, scale: new Vector3(size));
            }
        }
    }

    /// <summary>Small islands far behind the castle.</summary>
    public Mesh Neighbours() => new MeshBuilder()
        .Group(AddIsle, new Vector3(-9.2f, -1, 24), scale: new Vector3(0.26f))
        .Group(AddIsle, new Vector3(10.4f, -5.5f, 28), new Vector3(0, 70, 0), new Vector3(0.34f))
        .Build("Neighbours");

    public Mesh Clouds()
    {
        var paint = new Paint(Color.Hex(Horizon).Lighter(0.75f), Glow: 0.75f)
            { Foot = Color.Lerp(Color.Hex(Horizon), Color.Hex(Zenith), 0.15f) };
        var mesh = new MeshBuilder();
        (float X, float Y, float Z, float Size)[] clouds =
            [(-8.5f, 3.5f, 30, 1), (9, 0.5f, 34, 1.2f), (-8, -12, 20, 1.6f), (8.5f, -13, 16, 1.5f), (-4.5f, -12.5f, 4, 1.3f),
                (3.5f, -14, 3, 1.5f)];
        foreach (var (x, y, z, size) in clouds)
        {
            mesh.Group(
                cloud => cloud.Ball(new Vector3(2.8f, 2.4f, 2), paint, new Vector3(0, 0.4f, 0), sides: 12)
                    .Ball(new Vector3(2.4f, 1.6f, 1.8f), paint, new Vector3(1.7f, 0, -0.2f), sides: 12)
                    .Ball(new Vector3(2.2f, 1.4f, 1.8f), paint, new Vector3(-1.6f, -0.1f, -0.3f), sides: 12),
                new Vector3(x, y, z), scale: new Vector3(size));
        }

        return mesh.Build("Clouds");
    }

    private void AddIsle(MeshBuilder mesh)
    {
        var rock = new Paint(Color.Hex(Rock)) { Foot = Color.Lerp(Color.Hex(Rock), Color.Hex(Zenith), 0.35f).Darker(0.25f) };
        mesh.Lathe([new(0, -0.7f), new(Radius - 0.15f, -0.7f), new(Radius + 0.1f, -0.4f), new(Radius, -0.12f),
            new(Radius - 0.4f, 0), new(0, 0)], Color.Hex(Turf), sides: 22)
            .Lathe([new(0, -6), new(1.8f, -4.6f), new(3.9f, -3.3f), new(5.3f, -2), new(Radius - 0.3f, -0.6f)], rock, sides: 11,
                faceted: true);
        // Nine outcrops 40 degrees apart close the circle. Their tips hang at -3.4, -3.9 and -4.4
        // in turn, and the turf balls switch between 1.1 and 1.4 in height, which breaks up the
        // regular rim.
        for (var i = 0; i < 9; i++)
        {
            var outward = Quaternion.Euler(0, 40 * i + 12, 0) * Vector3.Forward;
            mesh.Lathe([new(0, -3.4f - 0.5f * (i % 3)), new(0.9f, -2.1f), new(1.45f, -0.6f)], rock, outward * 4.5f, sides: 5,
                faceted: true)
                .Ball(new Vector3(1.7f, 1.1f + 0.3f * (i % 2), 1.7f), Color.Hex(Turf),
                    outward * (Radius - 0.65f) + new Vector3(0, -0.72f, 0));
        }
    }
}
