/*
 * Builds a walking bomb whose "load" bone is the burning tip of the fuse. Design hands Hurrying to
 * the figure as its motions, and Hurrying passes its four clips through Fizz, so the flame
 * flickers while the bomb idles, marches, attacks or slams. Stunned, Death and Victory keep the
 * defaults of Moves and have no flicker.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A bomb on two feet, with its fuse already lit.</summary>
internal static class BombFigure
{
    private static readonly Xyz Shell = 1.05;
    private static readonly Xyz Centre = (0, .72, 0);
    /// <summary>
    /// The tube ends here and the "load" bone pivots here, so Fizz scales the flame about the tip
    /// of the fuse.
    /// </summary>
    private static readonly Xyz FuseEnd = (.34, 1.66, 0);

    public static FigureDesign Design() => new FigureDesign(Hurrying)
        .Limbs("leg", "base", (.2, .32, 0), m => m.Ball((.28, .22, .42), Army, (.23, .1, .06), sides: 5)
            .Fine(m => m.Rod((.22, .12, 0), (.2, .34, 0), .06, Night)))
        .Bone("body", "base", (0, .3, 0), m => m
            .Ball(Shell, Iron, Centre, sides: 10).Face(Shell, Centre + (0, -.02, .01), Mood.Wild)
            .Lathe([(.53, 0), (.5, .16), (.41, .31)], ArmyMetal, (0, .85, -.05), (-24, 0, 0), sides: 10)
            .Drum(.16, .18, Steel, (0, 1.27, -.1), (-12, 0, 0))
            .Tube([(0, 1.3, -.1), (.08, 1.56, -.1), FuseEnd], .045, Ivory, sides: 3))
        .Bone("load", "body", FuseEnd, m => m.Ball(.2, Spark, FuseEnd, sides: 4)
            .Group(m => m.Around(5, m => m.Spike(0, (0, .06, .27), .07, Flame, sides: 3)), FuseEnd, (35, 0, 0)))
        .Gear(2, "body", m => m.Pair(m => m.Spike((.02, .85, -.5), (.3, .7, -.88), .11, Army)))
        .Gear(3, "body", m => m.Pair(m => m.Spike((.48, .72, 0), (.8, .76, 0), .13, Steel)))
        .Gear(4, "body", m => m.Pair(m => m.Spike((.3, 1.08, 0), (.52, 1.36, .04), .11, Steel)))
        .Gear(5, "body", m => m.Band(.555, .08, Gold, (0, .86, -.055), (-24, 0, 0), sides: 10))
        .Gear(6, "body", m => m.Wings((.3, .8, -.3)));

    /// <summary>
    /// The swing is 0 because there are no arms. In the attack the body shrinks to .82, then bursts
    /// out to 1.45 at Strike.
    /// </summary>
    private static Moves Hurrying() => new(
        Fizz(CommonMoves.Breathe()),
        Fizz(BipedMoves.March(0.32f, 0)),
        Fizz(Moves.NewAttack()).On("body").Scale(Moves.Blow(0.82f, 1.45f, 1)).TurnZ(Keys.Shake(9, 10)),
        Fizz(CommonMoves.Slam()));

    /// <summary>
    /// Rounding up gives whole waves, so a loop closes without a jump: 2.2 seconds give 13.2, hence
    /// 14.
    /// </summary>
    private static Clip Fizz(Clip clip) => clip.On("load").Scale(Keys.Wave(0.3f, MathF.Ceiling(clip.Length * 6), centre: 1));
}
