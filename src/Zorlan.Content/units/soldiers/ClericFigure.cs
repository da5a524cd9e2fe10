/*
 * Builds a healer on the shared Soldier body, with casting moves, a robe over the lower body and a
 * staff in the right arm. The light on the staff is a separate bone under that arm, and the orb is
 * shot from the same point.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A long robe, a tall white mitre and a glowing staff.</summary>
internal static class ClericFigure
{
    /// <summary>
    /// Sits just above the staff's tip at (.61, 1.48, .3), so a change to the staff's rods needs a
    /// matching change here. The tier 5 prongs are placed around it as well.
    /// </summary>
    private static readonly Xyz Light = (.62, 1.6, .3);

    public static FigureDesign Design() => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Cast(), stride: 0.62f, swing: 9), Linen, Skin)
        .On("head", m => m
            .Head(Linen, Mood.Cheerful)
            .Group(m => m.Lathe([(.33, 0), (.37, .24), (0, .66)], Army, sides: 6).Band(.365, .1, Linen, (0, .03, 0), sides: 6)
                .Fine(m => m.Oval(.14, .2, Gold, (0, .22, .365))), (0, 1.3, -.02), (-9, 0, 0))
            .Moustache(Linen).Fine(m => m.Ball((.34, .34, .2), Linen, (0, .76, .3))))
        .On("body", m => m.Lathe([(.48, .06), (.33, .42)], Army, sides: 7).Band(.49, .08, Linen, (0, .08, 0), sides: 7))
        .On("armR", m => m
            .Rod((.42, .08, .16), (.6, 1.4, .29), .04, Wood, sides: 3).Rod((.59, 1.32, .28), (.61, 1.48, .3), .04, Gold, .14))
        .Bone("load", "armR", Light, m => m.Ball(.34, Shaded(0xF4FFD0, 0x6BF07A) with { Glow = 1 }, Light))
        .Shoots("armR", Light, Missiles.Orb)
        .Gear(2, "armL", m => m.Box((.28, .34, .12), Leather, (-.54, .66, .28), (20, -30, 0)))
        .Gear(3, "body", m => m.Pauldrons(Gold))
        .Gear(4, "body", m => m.Cape(Linen))
        .Gear(5, "load", m => m.Group(m => m.Pair(m => m.Spike((.1, -.14, 0), (.32, .26, 0), .07, Gold, sides: 3)), Light))
        .Gear(6, "body", m => m.Wings((.15, .7, -.25), 1.2));
}
