/*
 * Describes a flying wasp, with a body bone that carries the head, tail and wings. Design chains
 * calls that record shapes for later sculpting. Shoots also adds a muzzle bone to the body and
 * sets the missile, while Sized sets scale and hover height.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Stripes, a sting, and wings that never rest.</summary>
internal static class WaspFigure
{
    private static readonly Paint Yellow = Shaded(0xFFDC3D, 0xF0A81C) with { Gloss = 0.4f };
    private static readonly Paint Wing = Shaded(0xFFFFFF, 0xCDEBFF) with { Glow = 0.45f };
    private static readonly Xyz Skull = (.62, .56, .54);
    private static readonly Xyz SkullCentre = (0, .5, .42);

    /// <summary>
    /// Each stripe starts at the radius and height where the last one ended, such as (.29, .18), so
    /// both must change together or a gap opens. The tier 6 spike starts where the sting does but
    /// is wider and reaches 1.35 instead of 1.12, so it encloses it. The legs are Fine and appear
    /// only in a close-up.
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(FlyerMoves.Buzzing)
        .Bone("body", "base", (0, .35, 0), m => m
            .Ball((.48, .46, .5), Army, (0, .38, .04))
            .Fine(m => m.Pair(m => m.Repeat(3, (m, i) => m
                .Tube([(.14, .22, .16 - .12 * i), (.25, .08, .2 - .12 * i), (.18, -.06, .14 - .12 * i)], .03, Night, sides: 2)))))
        .Bone("head", "body", (0, .42, .22), m => m
            .Ball(Skull, Yellow, SkullCentre, sides: 8).Face(Skull, SkullCentre, Mood.Stern, 1.2)
            .Dome(.28, .19, ArmyMetal, (0, .64, .37), (-18, 0, 0), sides: 6)
            .Pair(m => m.Tube([(.1, .76, .44), (.18, 1, .52), (.3, 1.04, .7)], .028, Night, sides: 3)
                .Fine(m => m.Ball(.1, Night, (.3, 1.04, .7)))))
        .Bone("tail", "body", (0, .34, -.14), m => Abdomen(m, m => m
            .Lathe([(.1, 0), (.29, .18)], Army, sides: 7).Lathe([(.29, .18), (.335, .32)], Yellow, sides: 7)
            .Lathe([(.335, .32), (.31, .52)], Army, sides: 7).Lathe([(.31, .52), (.23, .66)], Yellow, sides: 7)
            .Lathe([(.23, .66), (.07, .8)], Army, sides: 7).Spike((0, .76, 0), (0, 1.12, 0), .08, Night)))
        .Limbs("wing", "body", (.12, .58, 0), m => m
            .Ball((.9, .04, .44), Wing, (.52, .8, -.06), (32, 8, 30), sides: 5)
            .Ball((.55, .04, .25), Wing, (.4, .66, -.24), (25, 36, 14), sides: 4))
        .Shoots("body", (0, .1, .4), Missiles.Tracer)
        .Gear(2, "head", m => m.Plume((0, .8, .32), Linen, .6))
        .Gear(3, "body", m => m.Dome(.2, .12, Steel, (0, .54, .02), sides: 5))
        .Gear(4, "tail", m => Abdomen(m, m => m.Around(4, m => m.Spike((0, .4, .28), (0, .55, .52), .07, Steel, sides: 3))))
        .Gear(5, "tail", m => Abdomen(m, m => m.Band(.25, .09, Gold, (0, .66, 0), sides: 7)))
        .Gear(6, "tail", m => Abdomen(m, m => m.Spike((0, .76, 0), (0, 1.35, 0), .13, Magic)))
        .Sized(1.05f, hover: 1.6f);

    /// <summary>
    /// Lets abdomen shapes be written upright, with y running from root to sting. The turn lays +y
    /// backwards and slightly down, so a point at height .8 lands near y .09, z -.88. Tail gear
    /// that skipped this group would not line up with the stripes.
    /// </summary>
    private static Sculptor Abdomen(Sculptor m, Action<Sculptor> shapes) => m.Group(shapes, (0, .34, -.12), (-108, 0, 0));
}
