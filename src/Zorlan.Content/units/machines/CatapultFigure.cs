/*
 * Builds a catapult whose spoon is the "weapon" bone and whose boulder is a "load" bone hung on
 * it. MachineMoves.Fling swings the first and shrinks the second at the shot, while the flying
 * boulder starts from a point on the body, which the swing of the spoon does not carry along.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Four wheels, a painted frame, and a boulder in a long spoon.</summary>
internal static class CatapultFigure
{
    /// <summary>
    /// The cup, the pivot of the load, the boulder and the flames of gear 4 are all placed from
    /// this point, so they move together.
    /// </summary>
    private static readonly Xyz Boulder = (0, 1.3, -1.02);

    /// <summary>
    /// Each axle needs its own bone name, because the walk turns wheelsFore and wheelsHind
    /// separately, each about its own centre.
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(() => MachineMoves.With(MachineMoves.Fling), FigureDetail.Large)
        .Wheels("wheelsFore", .66, .36, .55).Wheels("wheelsHind", .66, .36, -.55)
        .Bone("body", "base", (0, .4, 0), m => m
            .Box((.8, .1, 1.4), Wood, (0, .4, 0))
            .Pair(m => m.Block((.24, .26, 1.8), Army, (.42, .48, 0)).Box((.17, .85, .18), Wood, (.42, .98, .3))
                .Box((.13, .85, .13), Wood, (.42, .88, .58), (-36, 0, 0)))
            .Drum(.17, 1.12, Army, (0, 1.38, .3), (0, 0, 90))
            .Block((.92, .46, .14), Army, (0, .62, .9), (-14, 0, 0)).Oval(.24, .28, Linen, (0, .64, .975), (-14, 0, 0)))
        .Bone("weapon", "body", (0, .55, .1), m => m
            .Drum(.18, .6, Ivory, (0, .55, .1), (0, 0, 90)).Box((.19, .16, 1.1), Wood, (0, .78, -.38), (25, 0, 0))
            .Lathe([(0, -.3), (.3, -.24), (.42, 0), (.33, 0), (0, -.16)], ArmyMetal, Boulder + (0, -.08, 0), (20, 0, 0)))
        .Bone("load", "weapon", Boulder, m => m.Group(Missiles.Boulder, Boulder))
        .Shoots("body", (0, 1.8, .1), Missiles.Boulder)
        .Gear(2, "body", m => m.Pennant((.46, 1.3, .3), .85))
        .Gear(3, "body", m => m.Repeat(3, (m, i) => m.Spike((.32 * i - .32, .46, .92), (.36 * i - .36, .46, 1.3), .1, Steel)))
        .Gear(4, "load", m => m
            .Group(m => m.Spike(0, (0, .62, -.1), .26, Flame).Pair(m => m.Spike((.1, 0, 0), (.26, .42, 0), .16, Flame)), Boulder))
        .Gear(5, "body", m => m.Pair(m => m.Ball(.4, Gold, (.6, 1.38, .3), sides: 5)))
        .Gear(6, "body", m => m.Gem((0, 1.78, .3), .4))
        .Ends(FigureEnding.Wrecked);
}
