/*
 * Stacks a fixed stone body, a turret bone and Carriage.Barrel. The barrel hangs on
 * FigureDesign.Turret, so that bone has to be part of the design; Barrel also brings gear 4 to 6
 * and the ending.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A fat gun on a little round fort of stone.</summary>
internal static class CannonFigure
{
    /// <summary>
    /// At size 1.05 Barrel puts the point of the shot at (0, 1.574, 1.05).
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(() => MachineMoves.With(MachineMoves.Recoil), FigureDetail.Large)
        .Bone("body", "base", 0, m => m
            .Lathe([(.98, 0), (.86, .5), (.94, .56), (.94, .7), (0, .7)], Stone, sides: 9)
            .Band(.925, .16, Army, (0, .34, 0), sides: 9)
            .Around(7, m => m.Block((.4, .26, .24), Stone, (0, .8, .8))))
        .Bone(FigureDesign.Turret, "body", (0, .7, 0), m => m
            .Drum(.6, .16, ArmyDark, (0, .78, 0), sides: 8).Pair(m => m.Block((.18, .6, .56), Iron, (.46, 1.08, 0))))
        .Barrel((0, 1.28, 0), 1.05, ArmyMetal)
        .Gear(2, "body", m => m.Pennant((.56, .7, -.56), 1.3))
        .Gear(3, FigureDesign.Turret, m => m.Pair(m => m.Dome(.26, .14, Steel, (.55, 1.2, 0), (0, 0, -90), sides: 6)));
}
