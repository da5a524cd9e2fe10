namespace Zorlan.Content;

/// <summary>
/// Shapes for figures. One description serves the crowd and the close-up: <c>sides</c> is what a shape gets in a crowd, and
/// the detail rounds it from there.
/// </summary>
/// <param name="isSilhouette">
/// Shapes for a shadow: rounded with two sides fewer, which the soft edge of a shadow does not show, and without the marks that
/// are painted on a surface, which cast no shadow of their own.
/// </param>
internal sealed class Sculptor(MeshBuilder mesh, FigureDetail detail, bool isSilhouette = false)
{
    private const float BevelShare = 0.28f;
    private const int CurveSteps = 4;
    private const int SidesSpared = 2, LeastSides = 3;

    private bool IsClose => detail == FigureDetail.CloseUp;

    /// <summary>Ornaments that only a close-up shows.</summary>
    public Sculptor Fine(Action<Sculptor> add) => IsClose ? Group(add) : this;

    public Sculptor Group(Action<Sculptor> add, Xyz at = default, Xyz turn = default, Xyz? scale = null) =>
        After(mesh.Group(_ => add(this), at, turn, scale?.Vector));

    /// <summary>As given, and mirrored from right to left.</summary>
    public Sculptor Pair(Action<Sculptor> add) => After(mesh.Pair(_ => add(this)));

    /// <summary>Repeats shapes evenly round the y axis.</summary>
    public Sculptor Around(int count, Action<Sculptor> add, Xyz at = default, double start = 0) =>
        Repeat(count, (_, i) => Group(add, at, (0, start + 360.0 * i / count, 0)));

    public Sculptor Repeat(int count, Action<Sculptor, int> add)
    {
        for (var i = 0; i < count; i++)
            add(this, i);
        return this;
    }

    public Sculptor Ball(Xyz size, Paint paint, Xyz at = default, Xyz turn = default, int sides = 6) =>
        After(mesh.Ball(size, paint, at, turn, Round(sides)));

    /// <summary>A small box, bevelled only in a close-up.</summary>
    public Sculptor Box(Xyz size, Paint paint, Xyz at = default, Xyz turn = default) =>
        IsClose ? Block(size, paint, at, turn) : After(mesh.Box(size, paint, at, turn));

    /// <summary>A box that is big enough to need its bevel at any distance.</summary>
    public Sculptor Block(Xyz size, Paint paint, Xyz at = default, Xyz turn = default) =>
        After(mesh.Box(size, paint, at, turn, BevelShare * MathF.Min(size.Vector.X, MathF.Min(size.Vector.Y, size.Vector.Z))));

    /// <summary>A profile of (radius, height), from the bottom up, turned about y.</summary>
    public Sculptor Lathe((double, double)[] profile, Paint paint, Xyz at = default, Xyz turn = default, int sides = 8) =>
        After(mesh.Lathe(Flat(profile), paint, at, turn, Round(sides)));

    /// <summary>Half a ball that stands on <paramref name="at"/>.</summary>
    public Sculptor Dome(double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, int sides = 8)
    {
        var steps = detail switch { FigureDetail.Crowd => 2, FigureDetail.Large => 3, _ => 7 };
        var arc = Enumerable.Range(0, steps + 1).Select(i => double.SinCosPi(0.5 * i / steps))
            .Select(angle => (radius * angle.CosPi, height * angle.SinPi));
        return Lathe([.. detail == FigureDetail.Crowd ? arc : arc.Prepend((0, 0))], paint, at, turn, sides);
    }

    /// <summary>A closed cylinder centred on <paramref name="at"/>.</summary>
    public Sculptor Drum(double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, int sides = 6)
    {
        var (half, edge) = (height / 2, IsClose ? Math.Min(radius, height) * 0.2 : 0);
        return Lathe(
            [(0, -half), (radius - edge, -half), (radius, edge - half), (radius, half - edge), (radius - edge, half), (0, half)],
            paint, at, turn, sides);
    }

    /// <summary>A belt or a rim round something else, centred on <paramref name="at"/>.</summary>
    public Sculptor Band(double radius, double height, Paint paint, Xyz at = default, Xyz turn = default, int sides = 8)
    {
        var (half, inner, lip) = (height / 2, radius - Math.Min(height, radius) * 0.6, radius - height / 6);
        return Lathe(IsClose
            ? [(inner, -half), (lip, -half), (radius, -half / 2), (radius, half / 2), (lip, half), (inner, half)]
            : [(radius, -half), (radius, half)], paint, at, turn, sides);
    }

    public Sculptor Rod(Xyz from, Xyz to, double radius, Paint paint, double? end = null, int sides = 4) =>
        After(mesh.Tube([from, to], (float)radius, paint, (float?)end, Round(sides)));

    public Sculptor Spike(Xyz from, Xyz tip, double radius, Paint paint, int sides = 4) =>
        Rod(from, tip, radius, paint, 0, sides);

    /// <summary>A bent rod, which a close-up shows as a smooth curve.</summary>
    public Sculptor Tube(Xyz[] path, double radius, Paint paint, double? end = null, int sides = 4) =>
        After(mesh.Tube(IsClose ? Smoothed(path) : [.. path], (float)radius, paint, (float?)end, Round(sides)));

    /// <summary>An outline in x and y with a thickness along z.</summary>
    public Sculptor Slab((double, double)[] outline, double depth, Paint paint, Xyz at = default, Xyz turn = default) =>
        After(mesh.Slab(Flat(outline), (float)depth, paint, at, turn));

    /// <summary>An oval mark that faces +z: painted on at a distance, a low bump in a close-up.</summary>
    public Sculptor Oval(double width, double height, Paint paint, Xyz at = default, Xyz turn = default)
    {
        if (IsClose)
            return Ball((width, height, Math.Min(width, height) * 0.3), paint, at, turn, sides: 5);
        if (isSilhouette)
            return this;

        var (x, y) = (width / 2, height / 2);
        var outline = Flat([(0, y), (x, y / 2), (x, -y / 2), (0, -y), (-x, -y / 2), (-x, y / 2)]);
        return Group(_ => mesh.Patch(outline, paint, turn: new Vector3(90, 0, 0)), at, turn);
    }

    private int Round(int sides)
    {
        var rounded = detail switch { FigureDetail.Crowd => sides, FigureDetail.Large => sides + 1, _ => sides * 3 };
        return isSilhouette ? Math.Min(rounded, Math.Max(LeastSides, rounded - SidesSpared)) : rounded;
    }

    private Sculptor After(MeshBuilder _) => this;

    private static Vector2[] Flat((double X, double Y)[] points) => [.. points.Select(p => new Vector2((float)p.X, (float)p.Y))];

    /// <summary>A Catmull-Rom curve through the points.</summary>
    private static Vector3[] Smoothed(Xyz[] path) => [.. Enumerable.Range(0, (path.Length - 1) * CurveSteps + 1).Select(step =>
    {
        var (i, t) = (step / CurveSteps, (float)(step % CurveSteps) / CurveSteps);
        var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
    })];
}
