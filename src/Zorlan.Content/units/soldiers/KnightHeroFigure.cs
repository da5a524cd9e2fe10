/*
 * Builds a large, bearded king on the shared Soldier body, with a longer stride given to the
 * slashing moves. The sword hangs from KnightFigure.Held, so a change to that grip moves this
 * sword and its gear too. Shield does the same job for the left arm.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>The knights' king: crowned, caped, bearded, with a sword as long as a man.</summary>
internal static class KnightHeroFigure
{
    /// <summary>
    /// The shield's metal slab has a smaller outline than the gold one but more thickness, .11
    /// against .07, so gold shows as a rim. Tier 6 adds to two bones, hence its two calls.
    /// </summary>
    public static FigureDesign Design() => Soldier
        .Design(() => BipedMoves.With(BipedMoves.Slash(), stride: 0.72f), Steel, Gold, detail: FigureDetail.Large)
        .On("head", m => m
            .Head(ArmyMetal, Mood.Stern).Crown((0, 1.33, -.03), .33, (-7, 0, 0))
            .Dome(.27, .24, Army, (0, 1.47, -.05))
            .Ball((.5, .36, .3), Ginger, (0, .8, .27)).Moustache(Ginger))
        .On("body", m => m.Cape(Army, 1.2).Pauldrons(Gold).Drum(.34, .12, Linen, (0, .8, -.04)))
        .On("armR", m => KnightFigure.Held(m, m => m.Sword(1.3, .3, Gold)))
        .On("armL", m => Shield(m, m => m
            .Slab([(-.3, .34), (.3, .34), (.3, -.08), (0, -.46), (-.3, -.08)], .07, Gold)
            .Slab([(-.23, .27), (.23, .27), (.23, -.05), (0, -.35), (-.23, -.05)], .11, ArmyMetal)))
        .Gear(2, "head", m => m.Plume((0, 1.66, -.05), Linen))
        .Gear(3, "body", m => m.Pair(m => m.Spike((.36, .8, 0), (.62, 1.04, -.08), .08, Steel)))
        .Gear(4, "armL", m => Shield(m, m => m.Ball((.24, .28, .16), Gold, (0, .02, .05))))
        .Gear(5, "armR", m => KnightFigure.Held(m, m => m.Pair(m => m.Spike((.24, .1, 0), (.4, .42, 0), .08, Gold))))
        .Gear(6, "armR", m => KnightFigure.Held(m, m => m.Blade(1.42, .36, Magic)))
        .Gear(6, "body", m => m.Wings((.15, .75, -.3), 1.2))
        .Sized(1.55f);

    /// <summary>
    /// The tier 4 boss goes through here as well, so it stays on the shield if this placement
    /// changes.
    /// </summary>
    private static Sculptor Shield(Sculptor m, Action<Sculptor> shapes) => m.Group(shapes, (-.56, .58, .3), (-20, -42, 0));
}
