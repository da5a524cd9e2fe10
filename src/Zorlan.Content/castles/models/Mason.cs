namespace Zorlan.Content;

/// <summary>
/// Builds one part of a castle from towers, houses and walls in the castle's own materials. The ground is at y = 0 and the front
/// faces smaller z. Places are given as x and z, with y as an option.
/// </summary>
internal sealed partial class Mason(MeshBuilder mesh, Paint stone, Paint roof, Paint trim, Paint glass)
{
    public static readonly Paint Timber = Color.Hex(0x9A5F33);
    public static readonly Paint Gold = new(Color.Hex(0xFFCB3D), Gloss: 1);
    public static readonly Paint Shadow = Color.Hex(0x34284A);
    public static readonly Paint Candlelight = new(Color.Hex(0xFFE08A), Glow: 0.8f);
    private static readonly Paint Heraldic = Color.Hex(0x2F8CFF);

    public MeshBuilder Mesh => mesh;
    public Paint Stone => stone;
    public Paint Roof => roof;
    public Paint Trim => trim;
    public Paint Glass => glass;

    /// <summary>One mesh for each part, in building order.</summary>
    public static Mesh[] Build(string name, int stone, int roof, int trim, Paint glass, params Action<Mason>[] parts) =>
    [
        .. parts.Select((part, i) =>
        {
            var mesh = new MeshBuilder();
            part(new Mason(mesh, Color.Hex(stone), new Paint(Color.Hex(roof), Gloss: 0.3f), Color.Hex(trim), glass));
            return mesh.Build($"{name}{i + 1}");
        }),
    ];

    /// <summary>The same work in other materials.</summary>
    public Mason Using(Paint? otherStone = null, Paint? otherRoof = null, Paint? otherTrim = null) =>
        new(mesh, otherStone ?? stone, otherRoof ?? roof, otherTrim ?? trim, glass);

    public Mason Pair(Action<Mason> build) => Do(mesh.Pair(_ => build(this)));

    public Mason At(float x, float z, Action<Mason> build, float y = 0, float yaw = 0, float lean = 0, float scale = 1) =>
        Do(mesh.Group(_ => build(this), new Vector3(x, y, z), new Vector3(0, yaw, lean), new Vector3(scale)));

    /// <summary>Repeats the work evenly round the middle, beginning at the front.</summary>
    public Mason Around(int count, Action<Mason, int> build, float from = 0)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(0, 0, mason => build(mason, i), yaw: from + 360f * i / count);
        return this;
    }

    /// <summary>Repeats the work at even steps from one place to another.</summary>
    public Mason Row(float x1, float z1, float x2, float z2, int count, Action<Mason> build, float y = 0)
    {
        foreach (var t in Enumerable.Range(0, count).Select(i => count == 1 ? 0.5f : i / (count - 1f)))
            At(Maths.Lerp(x1, x2, t), Maths.Lerp(z1, z2, t), build, y);
        return this;
    }

    /// <summary>A bevelled block that stands at the place.</summary>
    public Mason Block(float x, float z, float width, float depth, float height, Paint paint, float y = 0) => Do(mesh.Box(
        new Vector3(width, height, depth), paint, new Vector3(x, y + height / 2, z),
        bevel: MathF.Min(width, MathF.Min(depth, height)) is > 0.25f and var least ? MathF.Min(0.09f, least / 5) : 0));

    public Mason Drum(float x, float z, float radius, float height, Paint paint, float y = 0, float? top = null,
        int sides = 14) =>
        Do(mesh.Cylinder(radius, height, paint, new Vector3(x, y, z), top: top, sides: sides, faceted: sides < 8));

    public Mason Ball(float x, float y, float z, float diameter, Paint paint, float squash = 1) =>
        Do(mesh.Ball(new Vector3(diameter, diameter * squash, diameter), paint, new Vector3(x, y, z),
            sides: diameter > 1 ? 12 : 8));

    public Mason Beam(float radius, Paint paint, params ReadOnlySpan<Vector3> path) => Do(mesh.Tube(path, radius, paint));

    public Mason Horn(float radius, Paint paint, params ReadOnlySpan<Vector3> path) =>
        Do(mesh.Tube(path, radius, paint, endRadius: 0.02f));

    /// <summary>A six-sided shaft with a point: a crystal, an obelisk, a stake.</summary>
    public Mason Shard(float x, float z, float radius, float height, Paint paint, float y = 0, float lean = 0) => Do(mesh.Lathe(
        [new(0, 0), new(0.75f * radius, 0), new(radius, height - 1.7f * radius), new(0, height)], paint, new Vector3(x, y, z),
        new Vector3(0, 0, lean), sides: 6, faceted: true));

    private Mason Do(MeshBuilder _) => this;
}
