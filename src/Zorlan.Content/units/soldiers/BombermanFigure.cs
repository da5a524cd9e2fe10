/*
 * Builds a grenade thrower on the shared Soldier body, with throwing moves and a raised right
 * hand. The grenade is a bone of its own on the right arm, so it follows the arm and can be moved
 * apart from it.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Goggles, a wild grin, and a lit grenade held high.</summary>
internal static class BombermanFigure
{
    /// <summary>
    /// Replaces the body's usual right hand, so the arm is drawn reaching up to here. Grenade lies
    /// just above it and must be moved along with it.
    /// </summary>
    private static readonly Xyz RaisedHand = (.58, 1.12, 0);
    /// <summary>
    /// Pivot, drawing position and launch point in one, and the tier 5 spikes are centred on it
    /// too.
    /// </summary>
    private static readonly Xyz Grenade = (.66, 1.4, 0);

    public static FigureDesign Design() => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Throw(), swing: 9), Skin, Leather, RaisedHand)
        .On("head", m => m
            .Head(Army, Mood.Wild)
            .Band(.395, .09, Leather, (0, 1.25, -.03), (-18, 0, 0))
            .Pair(m => m.Group(m => m.Rod((0, 0, -.08), (0, 0, .06), .145, Copper, sides: 5).Oval(.2, .2, Spark, (0, 0, .065)),
                (.155, 1.38, .27), (-38, 14, 0)))
            .Fine(m => m.Pair(m => m.Ball((.12, .36, .24), Leather, (.36, .96, .02), (0, 0, 12)))))
        .On("body", m => m.Rod((-.26, .56, -.38), (.26, .56, -.38), .19, Wood, sides: 5)
            .Fine(m => m.Pair(m => m.Band(.2, .05, Iron, (.15, .56, -.38), (0, 0, 90)))))
        .Bone("load", "armR", Grenade, m => m.Group(Missiles.Grenade, Grenade))
        .Shoots("armR", Grenade, Missiles.Grenade)
        .Gear(2, "head", m => m.Plume((0, 1.48, -.08), Ginger, .8))
        .Gear(3, "body", m => m.Pauldrons(Steel))
        .Gear(4, "body", m => m.Pennant((-.28, .6, -.42), 1.15))
        .Gear(5, "load", m => m.Group(m => m.Around(3, m => m.Spike((0, 0, .18), (0, 0, .4), .09, Gold, sides: 3)), Grenade))
        .Gear(6, "body", m => m.Wings((.15, .7, -.25)));
}
