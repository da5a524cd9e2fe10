/*
 * Builds the design of a small round creature with a face, legs, arms and gear for tiers 2 to 6.
 * Design only records bones and shape callbacks, which run later when a mesh is sculpted. A bone
 * must be declared before gear is put on it, because the lookup by name throws otherwise.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A roll with its parent's temper.</summary>
internal static class MiniBreadFigure
{
    /// <summary>
    /// Full extents, not radii: with Centre the roll spans y .16 to .84. Ball and Face take the
    /// same pair, which keeps the face on the surface.
    /// </summary>
    private static readonly Xyz Roll = (.86, .68, .78);
    private static readonly Xyz Centre = (0, .5, 0);

    public static FigureDesign Design() => new FigureDesign(() => BipedMoves.With(BipedMoves.Punch(), stride: 0.32f, swing: 40))
        .Limbs("leg", "base", (.17, .24, 0), m => m.Ball((.22, .2, .32), ArmyDark, (.18, .09, .04), sides: 5))
        .Bone("body", "base", (0, .2, 0), m => m
            .Ball(Roll, BreadFigure.Crust, Centre, sides: 8).Face(Roll, Centre, Mood.Wild)
            .Lathe([(.42, 0), (.31, .15)], Army, (0, .6, -.04), (-18, 0, 0))
            .Pair(m => m.Spike((.02, .62, -.36), (.26, .6, -.68), .1, Army))
            .Pair(m => m.Ball((.08, .06, .28), BreadFigure.Crumb, (.08, .82, -.06), (-10, 0, -10), sides: 4)))
        .Limbs("arm", "body", (.38, .52, 0), m => m.Ball(.25, Army, (.52, .38, .12), sides: 5))
        .Gear(2, "body", m => m.Box((.18, .08, .15), Straw, (0, .88, -.1), (-15, 25, 0)))
        .GearOnBoth(3, "arm", m => m.Spike((.54, .38, .2), (.56, .36, .42), .08, Steel))
        .Gear(4, "body", m => m.Plume((-.2, .82, -.1), Linen, .7, 30))
        .Gear(5, "body", m => m.Crown((.17, .84, -.05), .12, (0, 0, -22)))
        .Gear(6, "body", m => m.Wings((.25, .5, -.25), .8));
}
