/*
 * Builds a one-eyed gun on three legs. Leg models one leg and turns it to a heading, and each leg
 * is a bone of its own, so that MachineMoves.Stilt can step them a third of a cycle apart in place
 * of the rolling walk. There is no "load" bone, so the part of Recoil that reloads has nothing to
 * move.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>One eye and one long barrel on three thin legs.</summary>
internal static class RangeBotFigure
{
    private static readonly Xyz Hull = (0, 1.45, 0);
    /// <summary>
    /// The three legs and the body share this pivot on the centre line.
    /// </summary>
    private static readonly Xyz Hips = (0, 1.05, 0);

    /// <summary>
    /// The shot starts from a point on "base", so neither the bobbing of the body nor the recoil of
    /// the weapon shifts it.
    /// </summary>
    public static FigureDesign Design() =>
        new FigureDesign(() => MachineMoves.With(MachineMoves.Recoil, MachineMoves.Stilt()), FigureDetail.Large)
        .Bone("legR", "base", Hips, m => Leg(m, 62)).Bone("legL", "base", Hips, m => Leg(m, -62))
        .Bone("legHind", "base", Hips, m => Leg(m, 180))
        .Bone("body", "base", Hips, m => m
            .Ball((1.05, .95, 1.05), ArmyMetal, Hull, sides: 9).Band(.535, .14, Steel, Hull + (0, -.08, 0), sides: 9)
            .Group(m => m
                .Drum(.25, .16, Steel, turn: (90, 0, 0)).Oval(.38, .38, Pupil, (0, 0, .085)).Oval(.22, .22, Spark, (0, 0, .125))
                .Box((.56, .1, .26), ArmyDark, (0, .21, .04), (12, 0, 0)), (0, 1.66, .42), (-16, 0, 0))
            .Rod((-.25, 1.8, -.2), (-.36, 2.3, -.3), .025, Iron, sides: 3).Ball(.15, Flame, (-.36, 2.3, -.3), sides: 4))
        .Bone("weapon", "body", (0, 1.2, .3), m => m
            .Rod((0, 1.2, .2), (0, 1.2, .72), .19, Steel, sides: 6).Rod((0, 1.2, .7), (0, 1.2, 1.3), .11, Iron, sides: 6)
            .Drum(.17, .2, ArmyMetal, (0, 1.2, 1.32), (90, 0, 0)).Oval(.2, .2, Flame, (0, 1.2, 1.425)))
        .Shoots("base", (0, 1.2, 1.45), Missiles.Tracer)
        .Gear(2, "body", m => m.Slab([(-.3, 0), (.2, 0), (.45, .36), (.1, .3)], .07, Linen, (0, 1.86, -.05), (0, 90, 0)))
        .Gear(3, "body", m => m.Pair(m => m.Drum(.27, .2, Steel, (.54, 1.48, 0), (0, 0, 90))))
        .Gear(4, "body", m => m.Pair(m => m.Rod((.22, 1.2, -.52), (.22, 1.75, -.52), .14, Copper)))
        .Gear(5, "weapon", m => m.Repeat(2, (m, i) => m.Drum(.18, .08, Gold, (0, 1.2, .86 + .2 * i), (90, 0, 0))))
        .Gear(6, "body", m => m.Wings((.42, 1.5, -.2), 1.2))
        .Ends(FigureEnding.Scattered);

    /// <summary>
    /// The leg is modelled straight ahead, with its foot at z .92, and then turned about the
    /// vertical axis through the origin. Heading 180 puts the foot at z -.92, and 62 puts it about
    /// .81 to the side and .43 ahead.
    /// </summary>
    private static void Leg(Sculptor m, double heading) => m.Group(m => m
        .Rod((0, 1.1, .2), (0, .95, .72), .075, Iron).Ball(.26, Steel, (0, .95, .72), sides: 4)
        .Rod((0, .92, .73), (0, .08, .92), .14, ArmyMetal, .06)
        .Dome(.17, .14, Iron, (0, 0, .92), sides: 4), turn: (0, heading, 0));
}
