/*
 * Sculpts missiles as plain methods that fit Action<Sculptor>, so one can be handed to
 * FigureDesign.Shoots, as the wasp does with Tracer.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Ammunition as the figures carry it. Each lies on the origin and points along +z.</summary>
internal static class Missiles
{
    public static void Arrow(Sculptor m) => m
        .Rod((0, 0, -.4), (0, 0, .3), .025, Wood).Spike((0, 0, .25), (0, 0, .48), .075, Steel)
        .Spike((0, 0, -.44), (0, 0, -.18), .075, Army);

    /// <summary>
    /// Thickens the arrow more than it lengthens it: .92 long becomes about 1.56, while its width
    /// grows 2.2 times.
    /// </summary>
    public static void Bolt(Sculptor m) => m.Group(Arrow, scale: (2.2, 2.2, 1.7));

    public static void Grenade(Sculptor m) => m
        .Ball(.48, Iron, sides: 8).Spike((0, .26, 0), (.04, .5, -.03), .09, Flame, sides: 3)
        .Fine(m => m.Drum(.08, .1, Gold, (0, .24, 0)).Band(.245, .07, Army));

    public static void Boulder(Sculptor m) => m.Ball((.54, .48, .52), Stone, turn: (20, 0, 25), sides: 5);

    public static void Shot(Sculptor m) => m.Ball(.36, Iron);

    public static void Tracer(Sculptor m) => m.Ball((.13, .13, .55), Flame);

    public static void Orb(Sculptor m) => m.Ball(.3, Magic);
}
