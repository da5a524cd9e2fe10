/*
 * Draws a journey's stops as round views in a gold frame. View looks up the sky, land and sight of
 * a stop and layers them from back to front, and the private drawings provide the sights that are
 * not shared motifs. Fir and Peak take their paints as arguments, so one shape serves several
 * climates.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

/// <summary>The round views of the places that a journey leads through.</summary>
internal static class Landscapes
{
    /// <summary>
    /// Indexed by stop. The sights are lambdas, so a view builds only the one it shows.
    /// </summary>
    private static readonly (int Sky, int Land, Func<Drawing> Sight)[] Stops =
    [
        (Ice, Green, () => Tent), (Ice, Green, () => Fir(Pine).At(38, 68, 0.8f) + Fir(Pine).At(88, 62)),
        (Lemon, Blue, () => Bridge), (0xFFB48A, Sand, () => Pyramid), (Navy, White, () => Peak(Slate, White)),
        (0xC9A6FF, Pine, () => Mushroom), (Ice, Sand, () => Tower), (Coal, Slate, () => Motifs.Skull),
        (Navy, Violet, () => Motifs.Gem(Ice)), (Orange, Bark, () => Motifs.Flame.At(64, 22, 0.5f) + Peak(Coal, Red)),
        (Teal, White, () => Fir(White)), (Red, Coal, () => Motifs.Castle),
    ];

    private static Drawing Tent =>
        Solid("M64 18L120 114H8Z", Red) + Flat("M64 58L84 112H44Z", Outline) + Motifs.Banner(Gold).At(74, 10, 0.3f);

    private static Drawing Bridge =>
        Solid("M0 62Q64 28 128 62V112H98A34 38 0 0 0 30 112H0Z", Steel) + Rope("M2 56Q64 22 126 56", Wood, 8);

    private static Drawing Pyramid =>
        Solid("M64 16L124 112H4Z", Gold) + Flat("M64 18L121 110H80Z", Wood, 0.4f) + Line("M44 50H84M25 80H103", alpha: 0.35f);

    private static Drawing Mushroom => Solid(Block(48, 60, 32, 56, 12), Cream) + Solid("M10 70Q14 16 64 16Q114 16 118 70Z", Red)
        + Flat(Circle(40, 48, 9) + Circle(70, 35, 8) + Circle(92, 54, 7), White);

    private static Drawing Tower =>
        Solid("M42 46H86L92 116H36Z", Steel) + Solid("M64 2L98 50H30Z", Red) + Flat(Block(56, 66, 16, 26, 8), Outline);

    /// <summary>
    /// The remainder makes stop 12 show the view of stop 0 again; a negative stop can give a
    /// negative index, which throws.
    /// </summary>
    public static Drawing View(int stop)
    {
        var (sky, land, sight) = Stops[stop % Stops.Length];
        var window = Circle(64, 64, 47);
        // Inside clips the whole group in parentheses to the radius of 47, so land and sight
        // cannot spill over the frame, which is the outer 10 units of the gold disc. The outline
        // follows unclipped to cover the cut edge.
        return Solid(Circle(64, 64, 57), Gold)
            + (Flat(window, sky) + Flat(Circle(92, 38, 10), White, 0.8f) + Solid("M0 92Q64 70 128 92V128H0Z", land)
                + sight().At(64, 63, 0.56f)).Inside(window)
            + Line(window);
    }

    private static Drawing Fir(int paint) =>
        Rope("M64 96V114", Bark, 12) + Solid("M64 40L106 100H22Z", paint) + Solid("M64 8L96 66H32Z", paint);

    /// <summary>
    /// The cap shares the summit of the rock, and its lower corners at y 60 lie on the rock's
    /// slopes, so a change to the slope needs new corners too.
    /// </summary>
    private static Drawing Peak(int rock, int cap) =>
        Solid("M52 28H76L126 116H2Z", rock) + Solid("M52 28H76L94 60L78 54L64 68L50 54L34 60Z", cap);
}
