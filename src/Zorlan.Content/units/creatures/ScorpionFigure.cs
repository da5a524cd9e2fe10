/*
 * Describes a scorpion whose claws and tail hang from the body while its legs hang from the base.
 * The Tail points tie several parts together, from the tail bone's pivot to the spikes of tier 4.
 * Coordinates are in whole-figure space, and FigurePiece subtracts the bone's pivot when it
 * sculpts.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Two great claws, and a sting raised over its back.</summary>
internal static class ScorpionFigure
{
    private static readonly Paint Shell = Shaded(0xF2B04E, 0xB9702A) with { Gloss = 0.5f };
    private static readonly Xyz Skull = (.7, .56, .6);
    private static readonly Xyz SkullCentre = (0, .5, .36);
    /// <summary>
    /// Runs from root to sting. Segments sit on entries 0 to 3 and shrink from .42 to .33, and
    /// entry 4 carries the ball behind the sting. The sting and its tier 6 sheath have coordinates
    /// of their own, so they must be moved by hand along with entry 4.
    /// </summary>
    private static readonly Xyz[] Tail = [(0, .5, -.66), (0, .78, -.92), (0, 1.14, -.96), (0, 1.44, -.76), (0, 1.56, -.42)];

    /// <summary>
    /// The three legs of a side share one bone and so swing together; their feet stand at z .02,
    /// -.34 and -.7.
    /// </summary>
    public static FigureDesign Design() =>
        new FigureDesign(() => BeastMoves.With(BeastMoves.Scuttle(), BeastMoves.Sting(), 0.55f), FigureDetail.Large)
        .Bone("body", "base", (0, .35, 0), m => m
            .Ball((.74, .36, 1.15), Shell, (0, .34, -.1))
            .Repeat(3, (m, i) => m.Dome(.44 - .06 * i, .36 - .04 * i, ArmyMetal, (0, .38, .04 - .25 * i), (-10, 0, 0), sides: 6))
            .Ball(Skull, Shell, SkullCentre).Face(Skull, SkullCentre, Mood.Stern, 1.1))
        .Bone("tail", "body", Tail[0], m => m
            .Repeat(4, (m, i) => m.Ball(.42 - .03 * i, i % 2 == 0 ? ArmyMetal : ArmyDark, Tail[i], sides: 5))
            .Ball((.42, .4, .5), Shell, Tail[4], sides: 5).Tube([(0, 1.58, -.25), (0, 1.54, 0), (0, 1.32, .18)], .11, Night, 0))
        .Limbs("arm", "body", (.3, .38, .3), m => m
            .Tube([(.28, .38, .28), (.62, .36, .36), (.68, .42, .62)], .08, Shell)
            .Ball((.46, .36, .52), ArmyMetal, (.68, .44, .76), sides: 5)
            .Tube([(.78, .44, .88), (.78, .45, 1.14), (.6, .45, 1.32)], .13, Shell, 0)
            .Spike((.56, .44, .9), (.48, .44, 1.2), .1, Shell))
        .Limbs("fore", "base", (.25, .32, -.15), m => m.Repeat(3, (m, i) => m
            .Tube([(.28, .34, .05 - .22 * i), (.62, .42, .04 - .3 * i), (.8, 0, .02 - .36 * i)], .075, Night, .03, sides: 3)))
        .Gear(2, "body", m => m.Pair(m => m.Spike((.16, .7, .36), (.3, 1.02, .44), .08, Ivory)))
        .GearOnBoth(3, "arm", m => m.Dome(.2, .12, Steel, (.7, .56, .74), sides: 5))
        .Gear(4, "tail", m => m.Repeat(3, (m, i) => m.Pair(m => m.Spike(Tail[i + 1], Tail[i + 1] + (.4, .06, 0), .1, Steel))))
        .Gear(5, "body", m => m.Crown((0, .74, .34), .15))
        .Gear(6, "tail", m => m.Tube([(0, 1.58, -.24), (0, 1.55, .04), (0, 1.24, .3)], .16, Magic, 0));
}
