/*
 * Adds shared parts to a design and returns it, so that the calls chain. Each method relies on a
 * parent bone: Wheels on "base", Crossbow on "body", which its callers supply, and Barrel on
 * FigureDesign.Turret. Crossbow and Barrel both name their gun "weapon", the bone that the shots
 * of MachineMoves jolt, but only Crossbow has a "load", its bolt. Crossbow fills gear 3 to 6 and
 * Barrel 4 to 6, which leaves the lower numbers to the callers.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>What the wooden war machines have in common.</summary>
internal static class Carriage
{
    /// <summary>Two wheels on an axle, as one bone.</summary>
    public static FigureDesign Wheels(this FigureDesign design, string name, double halfWidth, double radius, double z) => design
        .Bone(name, "base", (0, radius, z), m => m.Pair(m => m.Group(m => m
            .Drum(radius, .16, Iron, sides: 8).Drum(radius * .8, .2, Wood, sides: 6)
            .Box((radius * 1.6, .24, .12), Army).Box((.12, .24, radius * 1.6), Army)
            .Fine(m => m.Drum(.09, .32, Steel)), (halfWidth, radius, z), (0, 0, 90))));

    /// <summary>A giant crossbow with its bolt and its gear, pivoted on the body.</summary>
    public static FigureDesign Crossbow(this FigureDesign design, Xyz at) => design
        .Bone("weapon", "body", at, m => m.Group(m => m
            .Block((.3, .2, 1.7), Wood).Block((.5, .34, .3), ArmyMetal, (0, 0, .6))
            .Rod((-.32, 0, -.72), (.32, 0, -.72), .1, Iron)
            .Pair(m => m.Tube([(.15, .03, .62), (.65, .05, .52), (1.08, .08, .14)], .16, Army, .07)
                .Ball(.2, Steel, (1.08, .08, .14), sides: 4).Rod((1.08, .1, .14), (0, .16, -.5), .025, Linen, sides: 3)), at))
        .Bone("load", "weapon", at, m => m.Group(Missiles.Bolt, at + (0, .22, .25)))
        .Shoots("weapon", at + (0, .22, .9), Missiles.Bolt)
        .Gear(3, "weapon", m => m.Group(m => m.Pair(m => m.Rod((.36, .04, .59), (.56, .05, .55), .17, Steel)), at))
        .Gear(4, "weapon", m => m.Group(m => m.Pair(m => m.Spike((.7, .05, .52), (.88, .08, .95), .09, Steel)), at))
        .Gear(5, "weapon", m => m
            .Group(m => m.Pair(m => m.Ball(.28, Gold, (1.08, .08, .14), sides: 5)).Box((.36, .26, .2), Gold, (0, 0, -.4)), at))
        .Gear(6, "load", m => m.Spike(at + (0, .22, .62), at + (0, .22, 1.25), .22, Magic))
        .Ends(FigureEnding.Wrecked);

    /// <summary>A gun barrel that swells before each shot, on a turret that the game turns.</summary>
    public static FigureDesign Barrel(this FigureDesign design, Xyz at, double size, Paint metal)
    {
        // Flexes scales each point about the pivot, which itself stays put: .5 to the side becomes
        // .61, and .8 ahead becomes .656, so the barrel grows fat and short. The wings of gear 6
        // skip Along, as they must stay upright and are only moved to the pivot.
        return design
            .Bone("weapon", FigureDesign.Turret, at, m => Along(m, m => m
                .Lathe([(0, -.62), (.28, -.52), (.4, -.25), (.38, .15), (.29, .8)], metal)
                .Lathe([(.29, .76), (.38, .8), (.38, .98), (.25, .98)], Steel)
                .Lathe([(.25, .98), (.2, .85), (0, .85)], Pupil)
                .Band(.4, .12, Steel, (0, .12, 0)).Ball(.2, Steel, (0, -.68, 0), sides: 4)))
            .Flexes("weapon", point => at + (point - at) * new Vector3(1.22f, 1.22f, 0.82f))
            .Shoots("weapon", at + (0, .28 * size, size), Missiles.Shot)
            .Gear(4, "weapon", m => Along(m, m => m.Around(6, m => m.Spike((0, .5, .28), (0, .56, .52), .08, Steel))))
            .Gear(5, "weapon", m => Along(m, m => m.Band(.4, .14, Gold, (0, .89, 0)).Band(.42, .12, Gold, (0, -.22, 0))))
            .Gear(6, "weapon", m => m.Group(m => m.Wings((.3, .1, -.1), 1.1), at))
            .Ends(FigureEnding.Wrecked);

        // Shapes are modelled upright at size 1, then scaled, tipped by 74 degrees and moved to
        // the pivot. That brings the muzzle, .98 up, to about .27 up and .94 ahead, just behind
        // the point given to Shoots; a new angle needs a new point there.
        Sculptor Along(Sculptor m, Action<Sculptor> shapes) => m.Group(shapes, at, (74, 0, 0), size);
    }
}
