/*
 * Describes a hovering bell whose tendrils and frills are bones of their own under the body, so
 * they can move apart from it. Most parts are drawn relative to the rim and repeated in a ring
 * around it.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A spotted, smiling bell that trails its tendrils through the air.</summary>
internal static class JellyfishFigure
{
    private static readonly Xyz Bell = (1.3, 1.1, 1.3);
    private static readonly Xyz Rim = (0, .5, 0);

    /// <summary>
    /// The frills hang 1 below the rim, to y = -.5, and only the hover of 1.7 lifts them clear of
    /// the ground, to 1.2. The tier 3 beads repeat the tendrils' last point, count of 6 and turn of
    /// 30, so a change to one must be made to the other or the beads leave the tips.
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(FlyerMoves.Drifting, FigureDetail.Large)
        .Bone("body", "base", Rim, m => m
            .Dome(.66, .76, ArmyMetal with { Glow = 0.25f }, Rim, sides: 10)
            .Around(9, m => m.Ball((.46, .2, .3), ArmyPale, (0, 0, .6), sides: 4), Rim)
            .Eyes(Bell, Rim + (0, .13, 0), Mood.Cheerful, .8, 19, 17).Lips(Mood.Cheerful, (0, .66, .648), 1.1)
            .Around(5, m => m.Oval(.2, .18, ArmyGlow, (0, .655, .35), (-56, 0, 0)), Rim, 36))
        .Bone("tendrils", "body", Rim, m => m.Around(6, m => m
            .Tube([(0, 0, .42), (.08, -.25, .68), (-.08, -.52, .76), (.03, -.66, 1.08)], .085, ArmyGlow, .03, sides: 3), Rim, 30))
        .Bone("frills", "body", Rim, m => m.Around(3, m => m
            .Tube([(0, 0, .14), (.08, -.35, .22), (-.08, -.7, .12), (0, -1, .2)], .14, Linen, .03, sides: 3), Rim))
        .Gear(2, "body", m => m
            .Tube([(0, 1.22, 0), (0, 1.52, .06), (0, 1.56, .3)], .035, ArmyPale).Ball(.2, Spark, (0, 1.52, .36), sides: 4))
        .Gear(3, "tendrils", m => m.Around(6, m => m.Ball(.17, Ivory, (.03, -.66, 1.08), sides: 3), Rim, 30))
        .Gear(4, "body", m => m.Around(4, m => m.Spike((0, .42, .48), (0, .72, .8), .11, Steel), Rim, 55))
        .Gear(5, "body", m => m.Crown((0, 1.2, 0), .24))
        .Gear(6, "body", m => m.Wings((.5, .75, -.2), 1.1))
        .Sized(1, hover: 1.7f);
}
