namespace Zorlan.Engine;

public sealed partial class MeshBuilder
{
    private const int DefaultSides = 8;

    /// <summary>A profile that bends by more than about 65 degrees keeps a sharp edge there.</summary>
    private const float CreaseCosine = 0.42f;

    /// <summary>A profile of (radius, height) points, from the bottom up, turned about the y axis.</summary>
    public MeshBuilder Lathe(
        ReadOnlySpan<Vector2> profile, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides,
        bool faceted = false)
    {
        Spin(profile, sides, faceted);
        return Finish(paint, Placement(at, turn));
    }

    /// <summary>A ball or an egg of the given diameters, centred on <paramref name="at"/>: 48 triangles with 8 sides.</summary>
    public MeshBuilder Ball(
        Vector3 size, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides, bool faceted = false)
    {
        Span<Vector2> profile = stackalloc Vector2[Math.Max(3, sides / 2) + 1];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (profile.Length - 1f));
            profile[i] = new Vector2(sin, -cos) / 2;
        }

        Spin(profile, sides, faceted);
        return Finish(paint, Matrix4x4.CreateScale(size) * Placement(at, turn));
    }

    /// <summary>
    /// A closed cylinder that stands on <paramref name="at"/>; a smaller <paramref name="top"/> radius tapers it.
    /// </summary>
    public MeshBuilder Cylinder(
        float radius, float height, Paint paint, Vector3 at = default, Vector3 turn = default, float? top = null,
        int sides = DefaultSides, bool faceted = false) =>
        Lathe([Vector2.Zero, new(radius, 0), new(top ?? radius, height), new(0, height)], paint, at, turn, sides, faceted);

    public MeshBuilder Cone(
        float radius, float height, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides,
        bool faceted = false) =>
        Cylinder(radius, height, paint, at, turn, top: 0, sides, faceted);

    /// <summary>A ring round the y axis.</summary>
    public MeshBuilder Ring(
        float radius, float thickness, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides)
    {
        const int Corners = 6;
        Span<Vector2> profile = stackalloc Vector2[Corners + 1];
        for (var i = 0; i <= Corners; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Corners);
            profile[i] = new Vector2(radius - cos * thickness / 2, -sin * thickness / 2);
        }

        return Lathe(profile, paint, at, turn, sides);
    }

    /// <summary>A closed tube along a path, tapering to <paramref name="endRadius"/>: a limb, a tusk, a bow, a rope.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Paint paint, float? endRadius = null, int sides = 6)
    {
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            if (i == 0)
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;

            // Carrying the last ring's direction along keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var width = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = across * cos + Vector3.Cross(along, across) * sin;
                Point(path[i] + normal * width, normal);
            }

            if (i > 0)
                Band((i - 1) * sides, i * sides, sides);
        }

        Cap(0, sides, path[0] - path[1]);
        Cap((path.Length - 1) * sides, sides, path[^1] - path[^2]);
        return Finish(paint, Matrix4x4.Identity);
    }

    private void Spin(ReadOnlySpan<Vector2> profile, int sides, bool faceted)
    {
        var shared = -1;
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            if (profile[i] == profile[i + 1])
                continue;

            var normal = Outward(profile, i);
            var next = i + 2 < profile.Length && profile[i + 1] != profile[i + 2] ? Outward(profile, i + 1) : -normal;
            var isSmooth = Vector2.Dot(normal, next) > CreaseCosine;
            var lower = shared >= 0 ? shared : Circle(profile[i], normal, sides);
            var upper = Circle(profile[i + 1], isSmooth ? Vector2.Normalize(normal + next) : normal, sides);
            Band(lower, upper, sides);
            shared = isSmooth ? upper : -1;
        }

        if (faceted)
            Facet();

        static Vector2 Outward(ReadOnlySpan<Vector2> points, int from) =>
            Vector2.Normalize(new Vector2(points[from + 1].Y - points[from].Y, points[from].X - points[from + 1].X));
    }

    private int Circle(Vector2 point, Vector2 normal, int sides)
    {
        // A blunt pole is shaded as one smooth spot; the tip of a cone is not.
        if (point.X < 1e-5f && MathF.Abs(normal.Y) > 0.85f)
            normal = new Vector2(0, MathF.Sign(normal.Y));

        var first = _points.Count;
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            Point(new Vector3(sin * point.X, point.Y, cos * point.X), new Vector3(sin * normal.X, normal.Y, cos * normal.X));
        }

        return first;
    }

    private void Band(int lower, int upper, int sides)
    {
        for (var side = 0; side < sides; side++)
            Face(lower + side, lower + (side + 1) % sides, upper + (side + 1) % sides, upper + side);
    }

    private void Cap(int circle, int sides, Vector3 outward)
    {
        Span<int> corners = stackalloc int[sides];
        for (var side = 0; side < sides; side++)
            corners[side] = Point(_points[circle + side].Position, Vector3.Normalize(outward));
        Face(corners);
    }
}
