/*
 * Lays a wooden body over one axle from Carriage.Wheels and hangs Carriage.Crossbow on it, which
 * brings gear 3 to 6; the bone names must match those that the clips of MachineMoves address.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A giant crossbow on a two-wheeled cart.</summary>
internal static class BallistaFigure
{
    public static FigureDesign Design() => new FigureDesign(() => MachineMoves.With(MachineMoves.Recoil), FigureDetail.Large)
        .Wheels("wheelsFore", .58, .42, 0)
        .Bone("body", "base", (0, .42, 0), m => m
            .Block((.9, .28, .95), Army, (0, .5, -.1)).Drum(.22, .4, Iron, (0, .8, 0))
            .Pair(m => m.Box((.15, .14, .85), Wood, (.28, .28, -.8), (-28, -8, 0))))
        .Crossbow((0, 1.05, .05))
        .Gear(2, "body", m => m.Pennant((.36, .6, -.5), 1.15));
}
