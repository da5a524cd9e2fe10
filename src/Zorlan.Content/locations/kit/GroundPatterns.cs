/*
 * Writes ground textures as SVG text. A public pattern method returns path elements for one square
 * of 120 units, and Tile wraps them in a document that draws them in one colour and repeats across
 * its edges. Grid visits the cells row by row, Strewn adds seeded scatter to it, and Fill and Line
 * turn the joined path data into elements. Numbers that may have a fraction go through Invariant,
 * because a decimal comma would split them in SVG.
 */
using static System.FormattableString;

namespace Zorlan.Content;

/// <summary>Repeating tiles that darken the field a little. Their shapes are SVG on a square of <see cref="Side"/>.</summary>
internal static class GroundPatterns
{
    /// <summary>Half the field's width, so that tiles end at its edges.</summary>
    public const float WorldSize = Battlefield.HalfWidth;

    private const int Side = 120;
    private const int Pixels = 512;

    public static Texture Tile(Func<string> shapes, Color color) => new SvgTexture(Pixels, Pixels, () =>
    {
        // What hangs over one edge comes back in at the other.
        var tile = shapes();
        // The nine copies are shifted by -120, 0 or 120 each way, and the view box shows the
        // middle one. A shape may therefore overhang by up to one tile.
        var copies = Grid(3, 3, (x, y) => Invariant($"<g transform='translate({(x - 1) * Side} {(y - 1) * Side})'>{tile}</g>"));
        return Invariant($"<svg xmlns='http://www.w3.org/2000/svg' width='{Pixels}' height='{Pixels}' ")
            + Invariant($"viewBox='0 0 {Side} {Side}' stroke-linecap='round' stroke-linejoin='round'>")
            + $"<g fill='#{color.ToHex()}' stroke='#{color.ToHex()}'>{copies}</g></svg>";
    });

    /// <summary>
    /// Both counts are even, so the chequers still alternate across the seam.
    /// </summary>
    public static string Lawn() =>
        Fill(0.5f, Grid(4, 4, (x, y) => (x + y) % 2 == 0 ? "" : $"M{30 * x} {30 * y}h30v30h-30z")) + Blades();

    public static string Meadow() =>
        Fill(0.55f, Strewn(4, 1, (dice, at) => Oval(at, dice.Range(4f, 11), dice.Range(3f, 6)))) + Blades();

    /// <summary>
    /// The remainder applies to 23 * y, so row 3 shifts by 69 % 60 = 9. Even rows get a longer
    /// stroke, 46 units against 32.
    /// </summary>
    public static string Ripples() => Line(1, 1.3f, Grid(2, 8, (x, y) =>
        $"M{60 * x + 23 * y % 60} {15 * y}q8 -5 16 0t16 0" + (y % 2 == 0 ? "t14 0" : ""))) + Specks();

    /// <summary>
    /// Four half waves of 30 fill the 120 units and end in the phase they began with, so the bands
    /// join at the sides.
    /// </summary>
    public static string Waves() =>
        Fill(0.6f, Grid(1, 4, (_, y) => $"M0 {30 * y}q15 -8 30 0t30 0t30 0t30 0v13q-15 8 -30 0t-30 0t-30 0t-30 0z"))
        + Specks();

    public static string Hollows() =>
        Fill(0.9f, Strewn(4, 2, (dice, at) => Invariant($"M{at.X} {at.Y}q9 {dice.Range(5f, 9)} 22 0q-11 2.5 -22 0z"))) + Specks();

    public static string Puddles() =>
        Fill(0.7f, Strewn(3, 3, (dice, at) => Oval(at, dice.Range(7f, 13), 5) + Oval(at + new Vector2(7, 4), 7, 4)))
        + Blades();

    public static string Leaves() => Fill(0.8f, Strewn(7, 4, (dice, at) =>
        Invariant($"M{at.X} {at.Y}") + dice.Pick(["q6 -1 6 6q-6 1 -6 -6z", "q4 -4 8 0q-4 4 -8 0z", "q6 1 6 -6q-6 -1 -6 6z"])));

    public static string Raked() => Line(0.7f, 1.2f, Grid(2, 4, (x, y) => string.Concat(Enumerable.Range(1, 3).Select(ring =>
        $"M{60 * x + 30 * (y % 2) - 8 * ring} {30 * y}a{8 * ring} {8 * ring} 0 0 1 {16 * ring} 0"))));

    public static string Furrows() => Fill(0.65f, Grid(1, 6, (_, y) => $"M0 {20 * y}h{Side}v10h-{Side}z")) + Blades();

    public static string Wafer() => Fill(0.7f, Grid(4, 4, (x, y) => $"M{30 * x} {30 * y + 15}l15 -15l15 15l-15 15z"));

    /// <summary>
    /// Five slabs of 24 and six rows of 20 fill the square. Slabs darkens a cell when (x * x + 2 *
    /// y) % 3 is 0: columns 0 and 3 in row 0, columns 1, 2 and 4 in row 1, none in row 2.
    /// </summary>
    public static string Flagstones() => Slabs(5, 6, (x, y) => $"M{24 * x + 12 * (y % 2)} {20 * y}h24v20h-24z");

    public static string Cobbles() =>
        Fill(0.65f, Strewn(8, 5, (dice, at) => dice.Chance(0.6f) ? Oval(at, dice.Range(3f, 5), 3) : ""));

    /// <summary>
    /// Each point rises 6 into the notch between two hexagons of the row above, which the half-step
    /// shift of odd rows lines up.
    /// </summary>
    public static string Hexagons() => Slabs(5, 6, (x, y) => $"M{24 * x + 12 * (y % 2)} {20 * y}l12 -6l12 6v14l-12 6l-12 -6z");

    public static string Cracks()
    {
        const int Cells = 4;
        return Slabs(Cells, Cells,
            (x, y) => $"M{Corner(2 * x + y % 2, y)}L{Corner(2 * x + y % 2 + 1, y)} {Corner(2 * x + y % 2 + 2, y)} "
            + $"{Corner(2 * x + y % 2 + 2, y + 1)} {Corner(2 * x + y % 2 + 1, y + 1)} {Corner(2 * x + y % 2, y + 1)}z")
            + Specks();

        static string Corner(int x, int y)
        {
            // The seed depends only on the wrapped corner, so slabs that share a corner agree on
            // it and opposite edges match: corners 0 and 8 of a row both use column 0 and land
            // exactly 120 apart.
            var at = new Vector2(15 * x, 30 * y - 7 * ((x + y) % 2)) + 5 * new Dice(x % (2 * Cells) + 17 * (y % Cells))
                .InsideUnitCircle();
            return Invariant($"{at.X} {at.Y}");
        }
    }

    /// <summary>Outlined slabs, some of them darker.</summary>
    private static string Slabs(int columns, int rows, Func<int, int, string> slab) =>
        Fill(0.4f, Grid(columns, rows, (x, y) => (x * x + 2 * y) % 3 == 0 ? slab(x, y) : "")) + Line(0.9f, 0.9f,
            Grid(columns, rows, slab));

    private static string Blades() =>
        Line(1, 0.8f, Strewn(5, 6, (_, at) => Invariant($"M{at.X} {at.Y}l-1.4 -2.2m2.6 2v-3m1.2 3.2l1.4 -2.2")));

    private static string Specks() => Fill(1, Strewn(6, 7, (dice, at) => Oval(at, dice.Range(0.5f, 1.1f), 0.6f)));

    /// <summary>
    /// Width and height are radii. Both arcs turn the same way, so ovals that overlap within one
    /// path merge instead of cutting holes.
    /// </summary>
    private static string Oval(Vector2 at, float width, float height) =>
        Invariant($"M{at.X - width} {at.Y}a{width} {height} 0 1 0 {2 * width} 0a{width} {height} 0 1 0 {-2 * width} 0z");

    private static string Fill(float opacity, string path) =>
        Invariant($"<path stroke='none' fill-opacity='{opacity}' d='{path}'/>");

    private static string Line(float opacity, float width, string path) =>
        Invariant($"<path fill='none' stroke-opacity='{opacity}' stroke-width='{width}' d='{path}'/>");

    /// <summary>One shape somewhere in each cell of a grid.</summary>
    private static string Strewn(int cells, int seed, Func<Dice, Vector2, string> shape)
    {
        // One set of dice serves all cells in order: x, y, then whatever the shape draws. An extra
        // draw in a shape changes every later cell.
        var dice = new Dice(seed);
        return Grid(cells, cells,
            (x, y) => shape(dice, new Vector2(x + 0.8f * dice.Next(), y + 0.8f * dice.Next()) * Side / cells));
    }

    private static string Grid(int columns, int rows, Func<int, int, string> cell) =>
        string.Concat(Enumerable.Range(0, columns * rows).Select(i => cell(i % columns, i / columns)));
}
