/*
 * Supplies two kinds of helpers that are meant to be nested: shape functions return SVG path text,
 * and painting functions wrap such text in a Mark and return a one-mark Drawing. Paths can be
 * joined as strings before painting, since each starts with its own M and ends with Z. Numbers are
 * formatted with the invariant culture, because a decimal comma would corrupt the path.
 */
using static System.FormattableString;

namespace Zorlan.Content;

/// <summary>
/// The words in which pictures are written: shapes give SVG paths, and the ways of painting turn a path into a drawing.
/// </summary>
internal static class Pen
{
    public static Drawing Solid(string path, int paint) => new(new Mark(MarkKind.Solid, path, Color.Hex(paint)));

    public static Drawing Flat(string path, int paint, float alpha = 1) =>
        new(new Mark(MarkKind.Flat, path, Color.Hex(paint, alpha)));

    public static Drawing Line(string path, int paint = Paints.Outline, float width = 4, float alpha = 1) =>
        new(new Mark(MarkKind.Line, path, Color.Hex(paint, alpha), width));

    public static Drawing Rope(string path, int paint, float width) =>
        new(new Mark(MarkKind.Rope, path, Color.Hex(paint), width));

    public static Drawing Haze(string path, int paint, float alpha = 1) =>
        new(new Mark(MarkKind.Haze, path, Color.Hex(paint, alpha)));

    /// <summary>The glint on something polished.</summary>
    public static Drawing Gleam(string path, float width = 5) => Line(path, Paints.White, width, 0.85f);

    public static Drawing Twinkle(float x, float y, float size, int paint = Paints.White) =>
        Flat(Spikes(x, y, 4, size, size * 0.28f), paint);

    /// <summary>
    /// Adds the drawings in index order, so later ones lie on top; a count of zero gives
    /// Drawing.Empty.
    /// </summary>
    public static Drawing Repeat(int count, Func<int, Drawing> draw) =>
        Enumerable.Range(0, count).Aggregate(Drawing.Empty, (all, i) => all + draw(i));

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs are needed, since SVG draws nothing for an arc that ends where it starts.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    /// <summary>
    /// The corner must not exceed half the shorter side, or the straight runs turn negative. At
    /// exactly half the ends are round: 56 by 14 with corner 7 leaves runs of 42 and 0.
    /// </summary>
    public static string Block(float x, float y, float width, float height, float corner = 4)
    {
        var arc = Invariant($"a{corner} {corner} 0 0 1");
        var (across, down) = (width - 2 * corner, height - 2 * corner);
        return Invariant($"M{x + corner} {y}h{across}{arc} {corner} {corner}v{down}{arc} {-corner} {corner}")
            + Invariant($"h{-across}{arc} {-corner} {-corner}v{-down}{arc} {corner} {-corner}Z");
    }

    /// <summary>A star with its first point up.</summary>
    public static string Spikes(float x, float y, int points, float outer, float inner) =>
        Around(x, y, 2 * points, i => i % 2 == 0 ? outer : inner);

    public static string Polygon(float x, float y, int corners, float radius) => Around(x, y, corners, _ => radius);

    /// <summary>
    /// Four corners make a tooth: two on the outer radius, then two on the inner one, which gives
    /// flat tips and flat gaps.
    /// </summary>
    public static string Cog(float x, float y, int teeth, float outer, float inner) =>
        Around(x, y, 4 * teeth, i => i % 4 < 2 ? outer : inner);

    /// <summary>
    /// Corner 0 is straight up and the rest follow clockwise, because y grows downward. Spikes with
    /// 5 points asks for 10 corners, 36 degrees apart, with the radius alternating.
    /// </summary>
    private static string Around(float x, float y, int corners, Func<int, float> radius) => "M" + string.Join("L",
        from i in Enumerable.Range(0, corners)
        let angle = MathF.Tau * i / corners
        select Invariant($"{x + radius(i) * MathF.Sin(angle):0.##} {y - radius(i) * MathF.Cos(angle):0.##}")) + "Z";
}
