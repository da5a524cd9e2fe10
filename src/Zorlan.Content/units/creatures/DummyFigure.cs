/*
 * Describes a straw figure of three bones, base, body and head, each placed in the figure's space
 * and hung on the one before.
 */
using static Zorlan.Content.Dyes;

namespace Zorlan.Content;

/// <summary>A straw man on a post, with a target on his chest.</summary>
internal static class DummyFigure
{
    private static readonly Paint Sacking = Shaded(0xEBD5A4, 0xC4A56E);
    private static readonly Xyz Skull = (.62, .58, .58);
    /// <summary>
    /// The ball and the face both take this centre and the size above, so the features stay on the
    /// surface when the head changes.
    /// </summary>
    private static readonly Xyz SkullCentre = (0, 1.36, 0);

    /// <summary>
    /// The target's ovals step outward from .26 to .3 to .33 so that none hides the next, and
    /// Around(2) repeats them on the back.
    /// </summary>
    public static FigureDesign Design() => new FigureDesign(() => BipedMoves.With(BipedMoves.Bash()))
        .On("base", m => m.Drum(.36, .1, Wood, (0, .05, 0)))
        .Bone("body", "base", (0, .1, 0), m => m
            .Rod(0, (0, .6, 0), .07, Wood).Rod((-.62, .95, 0), (.62, .95, 0), .05, Wood)
            .Lathe([(0, .5), (.4, .3), (.26, .56)], Straw, sides: 7).Ball((.72, .72, .56), Army, (0, .8, 0), sides: 8)
            .Pair(m => m.Rod((.25, .95, 0), (.5, .95, 0), .12, Army).Rod((.5, .95, 0), (.74, .93, 0), .06, Straw, .16))
            .Around(2, m => m
                .Oval(.44, .44, Linen, (0, .8, .26)).Oval(.3, .3, Army, (0, .8, .3)).Oval(.14, .14, Linen, (0, .8, .33))))
        .Bone("head", "body", (0, 1.1, 0), m => m
            .Ball(Skull, Sacking, SkullCentre, sides: 8).Face(Skull, SkullCentre, new Mood(-22, -0.03))
            .Lathe([(0, 0), (.4, 0), (.22, .06), (.19, .22), (0, .24)], Straw, (0, 1.56, -.03), (-14, 0, 8), sides: 7));
}
