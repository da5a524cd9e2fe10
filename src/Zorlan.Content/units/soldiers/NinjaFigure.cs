/*
 * Builds a masked fighter with a blade in each hand and a scarf on a bone of its own. Darting
 * takes the standard moves and replaces the walk with a leaning run that also waves the scarf. It
 * finds the scarf by the bone name tail, so the two must agree.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A dark mask, a flying scarf and a blade in each hand.</summary>
internal static class NinjaFigure
{
    /// <summary>
    /// The skin ball's front reaches .39 against the mask's .35, while at the sides it stays
    /// inside, so skin shows only at the face. The eyes share its centre.
    /// </summary>
    private static readonly Xyz SlitSize = (.6, .3, .56);
    private static readonly Xyz SlitCentre = (0, 1.1, .11);

    public static FigureDesign Design() => Soldier.Design(Darting, Night, Night)
        .On("head", m => m
            .Ball((.76, .72, .74), Night, (0, 1.1, -.02), sides: 8).Ball(SlitSize, Skin, SlitCentre)
            .Eyes((.6, .52, .58), SlitCentre, Mood.Stern, up: 0)
            .Band(.365, .13, Army, (0, 1.28, -.02), (-5, 0, 0))
            .Fine(m => m.Box((.24, .1, .04), Steel, (0, 1.31, .335))))
        .On("body", m => m.Drum(.33, .15, Army, (0, .8, 0)))
        .Bone("tail", "head", (0, 1.2, -.34), m => m.Pair(m => m
            .Slab([(0, 0), (.14, .04), (.42, -.72), (.26, -.66), (.14, -.82)], .03, Army, (0, 1.24, -.34), (74, 0, 0))))
        .OnBoth("arm", m => Held(m, m => m.Sword(.85, .15, Army)))
        .Gear(2, "head", m => m.Plume((0, 1.42, -.05), Army, .8))
        .Gear(3, "body", m => m.Pauldrons(Steel))
        .Gear(4, "body", m => m
            .Group(m => m.Around(4, m => m.Spike(0, (0, 0, .32), .11, Steel, sides: 3)), (0, .5, -.35), (70, 0, 0)))
        .Gear(5, "head", m => m.Pair(m => m.Spike((.03, 1.32, .35), (.32, 1.68, .33), .07, Gold, sides: 3)))
        .GearOnBoth(6, "arm", m => Held(m, m => m.Blade(.98, .2, Magic)))
        .Sized(1.1f);

    /// <summary>
    /// Placed for the right hand only, since OnBoth and GearOnBoth take care of the other arm.
    /// </summary>
    private static Sculptor Held(Sculptor m, Action<Sculptor> blade) => m.Group(blade, Soldier.RightHand, (16, 0, -34));

    /// <summary>
    /// The head hangs from the body, so its -12 against the body's 16 leaves the face tilted by
    /// only 4 degrees. The arms take opposite turns to sweep both blades alike.
    /// </summary>
    private static Moves Darting() => BipedMoves.With(BipedMoves.CrossCut(), CommonMoves.Whirl()) with
    {
        Walk = BipedMoves.March(0.36f, 8).On("body").TurnX(16, 16).On("head").TurnX(-12, -12)
            .On("armR").TurnY(55, 55).On("armL").TurnY(-55, -55).On("tail").TurnY(Keys.Wave(16)).TurnX(Keys.Wave(10, 2)),
    };
}
