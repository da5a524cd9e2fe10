/*
 * Builds a robot that fights with its fists, so it takes its motions from BipedMoves and not from
 * MachineMoves. The limbs, body and head have to carry the bone names that those clips address. No
 * special is passed, which makes it BipedMoves' default, the slam.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A towering robot with a small head and huge fists.</summary>
internal static class MeleeBotFigure
{
    /// <summary>
    /// The forearm ends here, and both the hand and the gold band of gear 5 are modelled around
    /// zero and moved here.
    /// </summary>
    private static readonly Xyz Fist = (1.08, .95, .3);

    /// <summary>
    /// A stride of .95 seconds makes the walk heavy, and a swing of 22 gives the left arm 15.4
    /// degrees. The hand and gear 5 share the tilt (-16, 0, 6); change one without the other and
    /// the band no longer lines up with the fist. The knuckles sit at -.22, 0 and .22 across the
    /// hand.
    /// </summary>
    public static FigureDesign Design() =>
        new FigureDesign(() => BipedMoves.With(BipedMoves.Punch(), stride: 0.95f, swing: 22), FigureDetail.Large)
        .Limbs("leg", "base", (.34, .95, 0), m => m
            .Rod((.32, 1, 0), (.38, .3, 0), .15, Iron).Block((.48, .4, .68), ArmyMetal, (.4, .2, .06)))
        .Bone("body", "base", (0, 1, 0), m => m
            .Drum(.42, .4, Iron, (0, 1.08, 0)).Block((1.35, 1, 1), ArmyMetal, (0, 1.72, 0))
            .Drum(.28, .1, Steel, (0, 1.68, .5), (90, 0, 0)).Oval(.36, .36, Flame, (0, 1.68, .56))
            .Block((.8, .6, .24), Steel, (0, 1.68, -.54))
            .Pair(m => m
                .Rod((.26, 1.8, -.58), (.32, 2.5, -.66), .11, Iron, .14).Oval(.2, .2, Flame, (.32, 2.51, -.66), (-96, 0, 0))))
        .Bone("head", "body", (0, 2.2, .08), m => m
            .Block((.76, .56, .66), Steel, (0, 2.46, .1)).Box((.6, .24, .1), Pupil, (0, 2.52, .41))
            .Pair(m => m.Oval(.2, .11, Spark, (.14, 2.52, .465), (0, 0, 18)))
            .Box((.2, .12, .6), ArmyMetal, (0, 2.76, .1))
            .Fine(m => m.Repeat(4, (m, i) => m.Box((.05, .1, .04), Iron, (.1 * i - .15, 2.32, .42)))))
        .Limbs("arm", "body", (.82, 1.95, 0), m => m
            .Ball(.66, ArmyMetal, (.88, 2, 0)).Rod((.92, 1.9, 0), Fist, .15, Iron)
            .Group(m => m
                .Drum(.33, .26, ArmyDark, (0, .42, 0)).Block((.74, .7, .78), Steel).Box((.2, .36, .26), Steel, (-.38, 0, .2))
                .Fine(m => m.Repeat(3, (m, i) => m.Block((.22, .4, .24), Steel, (.22 * i - .22, -.14, .33)))), Fist, (-16, 0, 6)))
        .Gear(2, "head", m => m.Pair(m => m.Spike((.36, 2.55, .1), (.56, 3.05, .05), .09, Copper)))
        .GearOnBoth(3, "arm", m => m.Spike((.98, 2.2, 0), (1.28, 2.62, 0), .15, Steel))
        .Gear(4, "body", m => m.Pennant((0, 2, -.62), 1.3))
        .GearOnBoth(5, "arm", m => m.Group(m => m.Box((.8, .16, .84), Gold, (0, .16, 0)), Fist, (-16, 0, 6)))
        .Gear(6, "body", m => m.Wings((.4, 1.9, -.55), 1.8))
        .Ends(FigureEnding.Scattered);
}
