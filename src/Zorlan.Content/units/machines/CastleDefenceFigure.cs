/*
 * Stands Carriage.Crossbow on a pedestal. It has no wheel bones, so of the default walk in
 * MachineMoves only the motions of body and weapon show.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>The crossbow that guards a tower, on a swivel.</summary>
internal static class CastleDefenceFigure
{
    public static FigureDesign Design() => new FigureDesign(() => MachineMoves.With(MachineMoves.Recoil), FigureDetail.Large)
        .Bone("body", "base", 0, m => m
            .Lathe([(.62, 0), (.62, .16), (.3, .26), (.24, .62), (0, .62)], ArmyMetal).Band(.64, .1, Steel, (0, .06, 0)))
        .Crossbow((0, .72, 0))
        .Gear(2, "body", m => m.Pennant((.36, .15, -.36), 1.2))
        .Sized(0.85f);
}
