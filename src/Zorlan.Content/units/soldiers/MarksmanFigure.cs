/*
 * Builds a musketeer on the shared Soldier body, with both hands set for a two-handed hold. The
 * musket and its later gear are modelled along Z from the grip and placed by Held.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A wide hat, a fine moustache and a very long musket.</summary>
internal static class MarksmanFigure
{
    private static readonly Xyz Grip = (.36, .62, .22);

    /// <summary>
    /// The shooting point is written out, not derived: the muzzle at (0, .06, 1.34), turned by Held
    /// and moved to Grip, comes to about (.66, 1.38, 1.28). Changing the barrel, Grip or the turn
    /// means working it out again.
    /// </summary>
    public static FigureDesign Design() => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Fire(), swing: 5), ArmyDark, Linen, Grip, (.02, .62, .42))
        .On("head", m => m.Head(Leather, Mood.Brave).Moustache(Leather).Group(m => m
            .Lathe([(0, 0), (.64, .05), (.33, .08), (.28, .34), (0, .38)], Army)
            .Band(.335, .1, Linen, (0, .13, 0)).Band(.64, .07, Linen, (0, .05, 0)), (0, 1.3, -.03), (-13, 0, 5)))
        .On("armR", m => Held(m, m => m
            .Box((.13, .19, .85), Wood, (0, -.02, .1)).Rod((0, .06, .1), (0, .06, 1.15), .055, Iron)
            .Rod((0, .06, 1.1), (0, .06, 1.34), .055, Gold, .12, sides: 5)
            .Fine(m => m.Oval(.17, .17, Pupil, (0, .06, 1.34)).Box((.16, .24, .06), Gold, (0, 0, .42)))))
        .Shoots("armR", (.66, 1.36, 1.28), Missiles.Tracer)
        .Gear(2, "head", m => m.Plume((.3, 1.44, -.05), Linen, 1.2, -30))
        .Veteran()
        .Gear(5, "armR", m => Held(m, m => m.Rod((0, .2, .25), (0, .2, .75), .06, Gold, .085)))
        .Gear(6, "armR", m => Held(m, m => m.Spike((0, -.06, 1.05), (0, -.08, 1.75), .08, Magic)));

    private static Sculptor Held(Sculptor m, Action<Sculptor> musket) => m.Group(musket, Grip, (-32, 16, 0));
}
