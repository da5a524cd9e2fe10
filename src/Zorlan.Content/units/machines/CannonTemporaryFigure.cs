/*
 * Sets a turret and Carriage.Barrel on a log platform, with the same bones as the stone cannon, so
 * the same MachineMoves clips fit both.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A light gun on a platform knocked together from logs.</summary>
internal static class CannonTemporaryFigure
{
    /// <summary>
    /// The four planks lie at z -.54, -.18, .18 and .54, turned by -2 and 2 degrees alternately.
    /// The posts stand .95 out on the diagonals, about (.67, .67), which is where the pennant is
    /// planted.
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(() => MachineMoves.With(MachineMoves.Recoil), FigureDetail.Large)
        .Bone("body", "base", 0, m => m
            .Pair(m => m.Rod((.52, .14, -.82), (.52, .14, .82), .15, Leather, sides: 5))
            .Repeat(4, (m, i) => m.Block((1.5, .13, .33), Wood, (0, .34, .36 * i - .54), (0, i % 2 * 4 - 2, 0)))
            .Around(4, m => m
                .Rod((0, 0, .95), (0, .55, .95), .11, Army).Spike((0, .55, .95), (0, .78, .95), .11, Wood), start: 45))
        .Bone(FigureDesign.Turret, "body", (0, .4, 0), m => m
            .Drum(.52, .12, Army, (0, .46, 0), sides: 8)
            .Pair(m => m.Slab([(-.4, 0), (.4, 0), (.14, .56), (-.14, .56)], .14, Wood, (.4, .5, 0), (0, 90, 0))))
        .Barrel((0, .95, 0), .88, ArmyMetal)
        .Gear(2, "body", m => m.Pennant((.67, .6, -.67), 1.1))
        .Gear(3, FigureDesign.Turret, m => m.Pair(m => m.Dome(.22, .12, Steel, (.47, .88, 0), (0, 0, -90), sides: 6)));
}
