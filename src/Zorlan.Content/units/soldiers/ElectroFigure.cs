/*
 * Builds a figure with two coils on its back and a bolt between them. The bolt is a bone named
 * load, which Crackling animates by that name on top of the standard zap moves. Soldier.Design
 * receives Crackling as a function, not its result.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>Hair on end, and two sparking coils on the back.</summary>
internal static class ElectroFigure
{
    /// <summary>
    /// Midway between the coil tips at x = .5 and -.5, and 0.12 above them, so the bolt appears to
    /// span the gap.
    /// </summary>
    private static readonly Xyz Arc = (0, 1.68, -.46);

    /// <summary>
    /// The hand spikes end at (.58, .66, .56), the same point given to Shoots, so the orb leaves
    /// from the right tip.
    /// </summary>
    public static FigureDesign Design() => Soldier.Design(Crackling, Army, Straw)
        .On("head", m => m
            .Head(Army, Mood.Wild)
            .Around(5, m => m.Spike((0, 0, .12), (0, .36, .34), .15, Linen, sides: 3), (0, 1.36, 0)))
        .On("body", m => m
            .Box((.62, .42, .28), Iron, (0, .6, -.38))
            .Pair(m => m.Rod((.26, .7, -.42), (.48, 1.46, -.46), .12, Copper, .07).Ball(.28, ArmyGlow, (.5, 1.56, -.46), sides: 5)
                .Fine(m => m.Repeat(4, (m, i) => m
                    .Drum(.17 - .015 * i, .05, Copper, (.34 + .04 * i, .98 + .13 * i, -.44), (0, 0, -16))))))
        .OnBoth("arm", m => m.Spike(Soldier.RightHand, (.58, .66, .56), .075, Spark, sides: 3))
        .Bone("load", "body", Arc, m => m.Slab(
            [(-.42, -.1), (-.12, .2), (.08, .02), (.3, .2), (.42, -.1), (.27, .06), (.07, -.14), (-.13, .04)], .05, Spark, Arc,
                (25, 0, 0)))
        .Shoots("armR", (.58, .66, .56), Missiles.Orb)
        .Gear(2, "body", m => m.Oval(.24, .24, Spark, (0, .62, .29)).Oval(.26, .26, Spark, (0, .6, -.53), (0, 180, 0)))
        .Gear(3, "body", m => m.Pauldrons(Copper))
        .Gear(4, "head", m => m.Band(.4, .09, Steel, (0, 1.26, -.03), (-10, 0, 0)))
        .Gear(5, "body", m => m.Pair(m => m.Spike((.52, 1.64, -.46), (.62, 2, -.46), .08, Gold, sides: 3)))
        .Gear(6, "body", m => m.Wings((.25, .6, -.35)));

    private static Moves Crackling()
    {
        var moves = BipedMoves.With(BipedMoves.Zap(), CommonMoves.Whirl());
        // The wave is centred on 1, the bolt's drawn height, so it flickers around its full size
        // instead of around nothing.
        moves.Idle.On("load").ScaleY(Keys.Wave(0.5f, 13, centre: 1));
        moves.Walk.On("load").ScaleY(Keys.Wave(0.5f, 3, centre: 1));
        return moves;
    }
}
