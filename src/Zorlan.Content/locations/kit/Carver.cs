namespace Zorlan.Content;

/// <summary>
/// Models a prop from shapes that spend few triangles, since a prop is repeated by the hundred. Shapes stand on their
/// (x, y, z), except for puffs, which are centred on it.
/// </summary>
internal sealed class Carver
{
    private readonly Dice _dice = new(1);

    public MeshBuilder Mesh { get; } = new();

    public static Mesh Make(string name, Action<Carver> carve)
    {
        var carver = new Carver();
        carve(carver);
        return carver.Mesh.Build(name);
    }

    /// <param name="tilt">Degrees by which the top leans toward larger z.</param>
    /// <param name="lean">Degrees by which the top leans toward smaller x.</param>
    public Carver At(float x, float y, float z, Action<Carver> carve, float yaw = 0, float tilt = 0, float lean = 0,
        float size = 1) =>
        Do(Mesh.Group(_ => carve(this), new Vector3(x, y, z), new Vector3(tilt, yaw, lean), new Vector3(size)));

    public Carver Put(Mesh prop, float x, float y, float z, float size = 1, float yaw = 0) =>
        Do(Mesh.Add(prop, new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(size)));

    public Carver Pair(Action<Carver> carve) => Do(Mesh.Pair(_ => carve(this)));

    /// <summary>Repeats the work evenly round the upright through the origin.</summary>
    public Carver Around(int count, Action<Carver, int> carve, float y = 0, float from = 0)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(0, y, 0, carver => carve(carver, i), yaw: from + 360f * i / count);
        return this;
    }

    /// <summary>Repeats the work at even steps along x, so that one such row continues the next.</summary>
    public Carver Row(int count, Action<Carver, int> carve, float length = Biome.PieceLength)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(length * ((i + 0.5f) / count - 0.5f), 0, 0, carver => carve(carver, i));
        return this;
    }

    /// <summary>A soft ball: foliage, fruit, snow. The smaller it is, the fewer its sides.</summary>
    public Carver Puff(float x, float y, float z, float width, Paint paint, float squash = 0.85f) => Do(Mesh.Ball(
        new Vector3(width, width * squash, width), paint, new Vector3(x, y, z), new Vector3(0, _dice.Range(0f, 90), 0),
        sides: width switch { < 0.35f => 4, < 0.7f => 6, < 1.5f => 7, _ => 9 }));

    /// <summary>A chipped stone, sunk a little into what it stands on.</summary>
    public Carver Rock(float x, float y, float z, float width, float height, Paint paint)
    {
        var tumble = new Vector3(_dice.Range(-9f, 9), _dice.Range(0f, 90), _dice.Range(-9f, 9));
        Vector2[] profile = width < 0.6f
            ? [new(0.55f, -0.1f), new(0.35f, 0.8f), new(0, 1)]
            : [new(0.47f, -0.15f), new(0.54f, 0.42f), new(0.34f, 0.92f), new(0, 1)];
        return Do(Mesh.Group(
            rock => rock.Lathe(profile, paint, turn: tumble, sides: width < 1.2f ? 5 : 6, faceted: true),
            new Vector3(x, y, z), scale: new Vector3(width, height, 0.9f * width)));
    }

    public Carver Cone(float x, float y, float z, float radius, float height, Paint paint, int sides = 7) =>
        Turned(x, y, z, paint, sides, new(radius, 0), new(0, height));

    public Carver Drum(float x, float y, float z, float radius, float height, Paint paint, float? top = null, int sides = 6) =>
        Turned(x, y, z, paint, sides, new(radius, 0), new(top ?? radius, height), new(0, height));

    public Carver Dome(float x, float y, float z, float radius, float height, Paint paint, int sides = 8) =>
        Turned(x, y, z, paint, sides, new(radius, 0), new(0.72f * radius, 0.7f * height), new(0, height));

    /// <summary>A profile of (radius, height) points, from the bottom up.</summary>
    public Carver Turned(float x, float y, float z, Paint paint, int sides, params ReadOnlySpan<Vector2> profile) =>
        Do(Mesh.Lathe(profile, paint, new Vector3(x, y, z), sides: sides, faceted: sides < 6));

    public Carver Shard(float x, float z, float radius, float height, Paint paint, float lean = 0, float tilt = 0) =>
        Do(Mesh.Lathe(
        [new(0.7f * radius, -0.1f), new(radius, height - 1.5f * radius), new(0, height)], paint, new Vector3(x, 0, z),
        new Vector3(tilt, 0, lean), sides: 5, faceted: true));

    public Carver Box(float x, float y, float z, float width, float height, float depth, Paint paint, float bevel = 0) =>
        Do(Mesh.Box(new Vector3(width, height, depth), paint, new Vector3(x, y + height / 2, z), bevel: bevel));

    /// <summary>A roof whose ridge runs along z.</summary>
    public Carver Gable(float y, float width, float height, float depth, Paint paint) =>
        Do(Mesh.Slab([new(-width / 2, y), new(width / 2, y), new(0, y + height)], depth, paint));

    public Carver Limb(float radius, float endRadius, Paint paint, params ReadOnlySpan<Vector3> path) =>
        Do(Mesh.Tube(path, radius, paint, endRadius, sides: radius < 0.13f ? 3 : radius < 0.3f ? 5 : 6));

    /// <summary>A level polygon.</summary>
    public Carver Disc(float x, float y, float z, float radius, Paint paint, int sides = 6) =>
        Do(Mesh.Lathe([new(radius, 0), new(0, 0)], paint, new Vector3(x, y, z), sides: sides));

    /// <summary>A folded leaf that arches from the origin toward smaller z, with its tip at the given height.</summary>
    public Carver Leaf(float length, float width, float arch, float tip, Paint paint)
    {
        Vector3[] middle =
            [new(-width / 2, arch - 0.2f * width, -length / 2), new(0, arch, -length / 2),
                new(width / 2, arch - 0.2f * width, -length / 2)];
        return Do(Mesh.Fan(Vector3.Zero, middle, paint)
            .Fan(new Vector3(0, tip, -length), middle, paint.From(paint.Color.Lighter(0.15f))));
    }

    private Carver Do(MeshBuilder _) => this;
}
