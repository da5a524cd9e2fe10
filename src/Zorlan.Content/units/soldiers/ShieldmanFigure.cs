/*
 * Builds a heavy defender on the shared Soldier body, with a bucket helmet instead of the common
 * head and a mace in the right arm. The shield belongs to the left arm, so it moves with the bash.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A bucket helmet that peers over a wall of a shield.</summary>
internal static class ShieldmanFigure
{
    /// <summary>
    /// The shield and its tier 5 and 6 gear are placed from this point, so they move as one. The
    /// left hand, at (-.34, .58, .42), is set separately to stay behind it.
    /// </summary>
    private static readonly Xyz ShieldCentre = (-.12, .52, .56);

    /// <summary>
    /// The eyes sit at a depth of .395, just in front of the dark visor's face at .39. The tier 5
    /// spikes stand at -.36, 0 and .36 along the top edge, and the tier 6 lozenge is larger and
    /// thicker than the linen one, so it covers it.
    /// </summary>
    public static FigureDesign Design() => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Bash(), stride: 0.66f, swing: 6), Iron, Steel, (.55, .6, .08), (-.34, .58, .42))
        .On("head", m => m
            .Lathe([(.36, .82), (.39, 1.36), (.33, 1.44)], Steel).Band(.39, .16, ArmyMetal, (0, .92, 0))
            .Dome(.335, .07, ArmyMetal, (0, 1.44, 0))
            .Box((.54, .21, .16), Pupil, (0, 1.17, .31))
            .Pair(m => m.Eye(Mood.Stern, (.125, 1.17, .395), .62))
            .Fine(m => m.Band(.405, .08, ArmyMetal, (0, 1.34, 0))))
        .On("armL", m => m.Group(m => m
            .Box((.8, .92, .14), ArmyMetal).Box((.84, .1, .2), Steel, (0, .46, 0))
            .Pair(m => m.Group(m => m.Box((.36, .92, .14), ArmyMetal).Box((.4, .1, .2), Steel, (0, .46, 0))
                .Fine(m => m.Box((.08, .94, .19), Steel, (.17, 0, 0))
                    .Box((.4, .1, .2), Steel, (0, -.42, 0))), (.54, 0, -.08), (0, 28, 0)))
            .Slab([(0, .3), (.2, 0), (0, -.3), (-.2, 0)], .06, Linen, (0, 0, .07))
            .Fine(m => m.Box((.84, .1, .2), Steel, (0, -.42, 0)).Ball(.15, Gold, (0, 0, .1))), ShieldCentre))
        .On("armR", m => m.Rod((.55, .5, .05), (.66, 1.05, .14), .04, Wood, sides: 3).Ball(.26, Iron, (.67, 1.1, .15), sides: 5))
        .Gear(2, "head", m => m.Plume((0, 1.48, 0), Army))
        .Veteran()
        .Gear(5, "armL", m => m
            .Repeat(3, (m, i) => m.Group(m => m.Spike(0, (0, .22, .04), .08, Gold), ShieldCentre + (.36 * i - .36, .5, .02))))
        .Gear(6, "armL", m => m.Slab([(0, .4), (.28, 0), (0, -.4), (-.28, 0)], .1, Magic, ShieldCentre + (0, 0, .08)))
        .Sized(1.22f);
}
